using Scarper.Content.Art;

namespace Scarper.Content.Scenes;

/// <summary>
/// The bank at the end of the home street, in its own space: the front edge of its lowest step on z = 0, centred on
/// x = 0, facing +z, with the building behind along -z. A wide flight of steps climbs to a portico of six columns under
/// a pediment with a gold coin; behind them stand the tall windows, the doorway with the high-score board over it, and
/// the sign on the frieze. Plain neighbours fill the street's end on either side.
/// </summary>
public static class BankModels
{
    public const int Steps = 4;
    public const float StepHeight = 0.22f, StepDepth = 0.45f;

    /// <summary>Height of the portico floor, at the top of the steps.</summary>
    public const float FloorY = Steps * StepHeight;

    /// <summary>Z of the front wall, behind the columns.</summary>
    public const float WallZ = -3.6f;

    public const float DoorWidth = 1.3f, DoorHeight = 3.4f;

    /// <summary>The board over the doorway that carries the high score: its centre and size.</summary>
    public static readonly Vector3 BoardCentre = new(0f, FloorY + DoorHeight + 1.3f, WallZ + 0.06f);
    public static readonly Vector2 BoardSize = new(3.5f, 1.95f);

    /// <summary>Where the sign's letters stand on the frieze.</summary>
    public static readonly Vector3 SignCentre = new(0f, 7.4f, ColumnZ + 0.82f);

    private const float Width = 16.4f, WallWidth = 15.6f, Depth = 9.4f;
    private const float ColumnZ = -2.3f, ColumnRadius = 0.42f, ColumnTop = 6.5f;
    private const float FriezeBottom = 6.85f, FriezeTop = 7.95f;
    private const float RoofY = FloorY + 7.6f;

    private static readonly float[] ColumnX = [-7f, -4.7f, -2.35f, 2.35f, 4.7f, 7f];
    private static readonly float[] WindowX = [-5.85f, -3.5f, 3.5f, 5.85f];

    private static readonly Color StoneLight = Palette.Trim;
    private static readonly Color StoneMid = Palette.Plaster;
    private static readonly Color StoneDark = Palette.Stone;

    public static readonly Mesh Body = new(() =>
    {
        var model = new Model { ShadeHeight = 1.2f };
        for (int k = 0; k < Steps; k++)
        {
            float front = -StepDepth * k, back = WallZ - 0.2f, height = (k + 1) * StepHeight;
            model.Add(Kit.Box(Width + 0.6f - k * 0.2f, height, front - back, 0.03f).Moved(0f, height / 2f, (front + back) / 2f)
                .Coloured(k % 2 == 0 ? StoneMid : StoneMid.Shade(0.93f)));
        }

        // The hall behind the columns, its cornice and its roof.
        model.Add(Kit.Box(WallWidth, RoofY - FloorY, Depth, 0.08f).Moved(0f, (FloorY + RoofY) / 2f, WallZ - Depth / 2f).Coloured(StoneMid));
        model.Add(Kit.Box(WallWidth + 0.5f, 0.35f, Depth + 0.3f, 0.06f).Moved(0f, RoofY, WallZ - Depth / 2f + 0.1f).Coloured(StoneLight));
        model.Add(Kit.Box(WallWidth - 2f, 1.2f, Depth - 2f, 0.1f).Moved(0f, RoofY + 0.7f, WallZ - Depth / 2f - 0.6f).Coloured(StoneDark));
        model.Add(Kit.Box(WallWidth + 0.1f, 0.4f, 0.1f, 0f).Moved(0f, FloorY + 0.2f, WallZ + 0.02f).Coloured(StoneDark));

        Columns(model);
        Portico(model);
        Doorway(model);
        Windows(model);
        Lanterns(model);
        return model.Build();
    });

    /// <summary>The glass that glows at night: the tall windows and the lanterns.</summary>
    public static readonly Mesh Lights = new(() =>
    {
        var model = new Model { ShadeHeight = 0f };
        foreach (float x in WindowX)
            model.Add(Kit.Box(1.3f, 3.0f, 0.04f, 0f).Moved(x, FloorY + 3.1f, WallZ + 0.09f).Coloured(Palette.WindowLit).Glowing());
        foreach (float x in (ReadOnlySpan<float>)[-Width / 2f + 0.2f, Width / 2f - 0.2f])
            model.Add(Kit.Box(0.34f, 0.44f, 0.34f, 0.04f).Moved(x, 2.35f, -0.3f).Coloured(Palette.LampLight).Glowing());
        return model.Build();
    });

    /// <summary>The doors' leaves, each hinged at its own origin: the left one reaching along +x, the right along -x.</summary>
    public static readonly Mesh LeftDoorLeaf = new(() => DoorLeaf().Build());
    public static readonly Mesh RightDoorLeaf = new(() => new Model { ShadeHeight = 0f }.Add(DoorLeaf().ToShape().Mirrored()).Build());

    /// <summary>Wood, two sunk panels and a brass handle at the free edge.</summary>
    private static Model DoorLeaf()
    {
        var model = new Model { ShadeHeight = 0f };
        model.Add(Kit.Box(DoorWidth, DoorHeight, 0.12f, 0.03f).Moved(DoorWidth / 2f, DoorHeight / 2f, 0f).Coloured(Palette.Door));
        foreach (float y in (ReadOnlySpan<float>)[0.95f, 2.45f])
            model.Add(Kit.Box(DoorWidth - 0.4f, 1.1f, 0.05f, 0.02f).Moved(DoorWidth / 2f, y, 0.07f).Coloured(Palette.Door.Shade(0.8f)));
        model.Add(Kit.Box(0.1f, 0.34f, 0.1f, 0.02f).Moved(DoorWidth - 0.2f, 1.7f, 0.1f).Coloured(Palette.Gold));
        return model;
    }

    /// <summary>Taller, plainer buildings either side of the bank, closing the end of the street.</summary>
    public static readonly Mesh Neighbours = new(() =>
    {
        var model = new Model();
        foreach (var (side, wall, height) in (ReadOnlySpan<(float, Color, float)>)[(-1f, Palette.Brick, 13f), (1f, Palette.Plaster.Shade(0.85f), 11f)])
        {
            const float width = 9f, depth = 12f;
            float x = side * (WallWidth / 2f + 0.2f + width / 2f);
            model.Add(Kit.Box(width, height, depth, 0.08f).Moved(x, height / 2f, -1.4f - depth / 2f).Coloured(wall));
            model.Add(Kit.Box(width + 0.3f, 0.4f, depth + 0.3f, 0.05f).Moved(x, height, -1.4f - depth / 2f).Coloured(StoneLight.Shade(0.85f)));
            for (int floor = 0; floor < 4; floor++)
            {
                for (int bay = 0; bay < 3; bay++)
                {
                    float wx = x + (bay - 1) * 2.6f, wy = 3.2f + floor * 2.6f;
                    if (wy > height - 1.2f)
                        continue;
                    model.Add(Kit.Box(1.4f, 1.7f, 0.1f, 0f).Moved(wx, wy, -1.38f).Coloured(Palette.WindowFrame));
                    model.Add(Kit.Box(1.1f, 1.4f, 0.1f, 0f).Moved(wx, wy, -1.33f).Coloured(Palette.Glass).Recessed(0.9f));
                }
            }

            // A shop front at street level, with an awning.
            model.Add(Kit.Box(width - 1.2f, 1.9f, 0.1f, 0f).Moved(x, 1.2f, -1.36f).Coloured(Palette.Glass.Shade(0.8f)));
            model.Add(Kit.Box(width - 0.8f, 0.18f, 1.3f, 0.04f).Moved(x, 2.45f, -0.8f).Turned(-12f, 0f, 0f).Coloured(side < 0 ? Palette.AwningGreen : Palette.AwningRed));
        }

        return model.Build();
    });

    private static void Columns(Model model)
    {
        foreach (float x in ColumnX)
        {
            model.Add(Kit.Box(1.1f, 0.3f, 1.1f, 0.04f).Moved(x, FloorY + 0.15f, ColumnZ).Coloured(StoneLight));
            model.Add(Kit.Cylinder(ColumnRadius, ColumnTop - FloorY - 0.3f, 12, 0.04f).Tapered(Axis.Y, 1f, 0.88f)
                .Moved(x, FloorY + 0.3f, ColumnZ).Coloured(StoneLight));
            model.Add(Kit.Box(1.05f, 0.35f, 1.05f, 0.05f).Moved(x, ColumnTop + 0.17f, ColumnZ).Coloured(StoneLight));
        }
    }

    private static void Portico(Model model)
    {
        float z = (ColumnZ + 0.8f + WallZ) / 2f, depth = ColumnZ + 0.8f - WallZ;
        model.Add(Kit.Box(Width, FriezeTop - FriezeBottom, depth, 0.06f).Moved(0f, (FriezeBottom + FriezeTop) / 2f, z).Coloured(StoneMid));
        model.Add(Kit.Box(Width + 0.3f, 0.22f, depth + 0.3f, 0.04f).Moved(0f, FriezeTop + 0.11f, z + 0.05f).Coloured(StoneLight));
        model.Add(Kit.Box(Width - 0.4f, 0.14f, 0.1f, 0f).Moved(0f, FriezeBottom + 0.12f, ColumnZ + 0.82f).Coloured(Palette.Gold.Shade(0.9f)));

        // The pediment: a low gable over the columns, its rim standing proud, a gold coin in its middle.
        const float rise = 2.4f, half = Width / 2f + 0.15f;
        model.Add(Kit.Profile(depth, 0.05f, (-half, 0f), (half, 0f), (0f, rise)).Turned(0f, 90f, 0f).Moved(0f, FriezeTop + 0.22f, z).Coloured(StoneMid.Shade(0.96f)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float length = MathF.Sqrt(half * half + rise * rise), angle = MathF.Atan2(rise, half) * Maths.ToDegrees;
            model.Add(Kit.Box(length + 0.3f, 0.28f, depth + 0.3f, 0.04f).Turned(0f, 0f, -side * angle)
                .Moved(side * half / 2f, FriezeTop + 0.22f + rise / 2f + 0.12f, z + 0.05f).Coloured(StoneLight));
        }

        var coin = new Vector3(0f, FriezeTop + 1.05f, z + depth / 2f + 0.02f);
        model.Add(Kit.Cylinder(0.72f, 0.14f, 18, 0.04f).Turned(90f, 0f, 0f).Moved(coin).Coloured(Palette.Gold));
        model.Add(Kit.Cylinder(0.52f, 0.06f, 18, 0.02f).Turned(90f, 0f, 0f).Moved(coin + new Vector3(0f, 0f, 0.1f)).Coloured(Palette.Gold.Shade(0.82f)));
    }

    private static void Doorway(Model model)
    {
        // A dark hall shows where the doors open; the frame and the board over it stand proud of the wall.
        model.Add(Kit.Box(2f * DoorWidth, DoorHeight, 0.06f, 0f).Moved(0f, FloorY + DoorHeight / 2f, WallZ + 0.01f).Coloured(Palette.Outline));
        model.Add(Kit.Box(2f * DoorWidth + 0.5f, 0.3f, 0.16f, 0.03f).Moved(0f, FloorY + DoorHeight + 0.15f, WallZ + 0.05f).Coloured(StoneLight));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            model.Add(Kit.Box(0.25f, DoorHeight, 0.16f, 0.03f).Moved(side * (DoorWidth + 0.12f), FloorY + DoorHeight / 2f, WallZ + 0.05f).Coloured(StoneLight));

        model.Add(Kit.Box(BoardSize.X + 0.24f, BoardSize.Y + 0.24f, 0.08f, 0.03f).Moved(BoardCentre - new Vector3(0f, 0f, 0.02f)).Coloured(Palette.Gold.Shade(0.85f)));
        model.Add(Kit.Box(BoardSize.X, BoardSize.Y, 0.06f, 0f).Moved(BoardCentre + new Vector3(0f, 0f, 0.02f)).Coloured(Palette.Navy));
    }

    private static void Windows(Model model)
    {
        foreach (float x in WindowX)
        {
            model.Add(Kit.Box(1.6f, 3.4f, 0.12f, 0.03f).Moved(x, FloorY + 3.1f, WallZ + 0.03f).Coloured(StoneLight));
            model.Add(Kit.Box(1.3f, 3.0f, 0.06f, 0f).Moved(x, FloorY + 3.1f, WallZ + 0.07f).Coloured(Palette.Glass).Recessed(0.85f));
            model.Add(Kit.Box(0.08f, 3.0f, 0.05f, 0f).Moved(x, FloorY + 3.1f, WallZ + 0.11f).Coloured(StoneLight));
            model.Add(Kit.Box(1.9f, 0.22f, 0.3f, 0.03f).Moved(x, FloorY + 4.95f, WallZ + 0.12f).Coloured(StoneLight));
        }
    }

    private static void Lanterns(Model model)
    {
        foreach (float x in (ReadOnlySpan<float>)[-Width / 2f + 0.2f, Width / 2f - 0.2f])
        {
            model.Add(Kit.Cylinder(0.08f, 2.1f, 8, 0.02f).Moved(x, 0f, -0.3f).Coloured(Palette.Lamppost));
            model.Add(Kit.Box(0.46f, 0.1f, 0.46f, 0.02f).Moved(x, 2.62f, -0.3f).Coloured(Palette.Lamppost));
        }
    }
}
