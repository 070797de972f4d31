using Scarper.Content.Art;

namespace Scarper.Content.Scenes;

/// <summary>
/// The houses along both sides of the home street, between the bank and the first stretch of road, in world space:
/// what the camera sweeps past as it turns from the bank to the road. Their fronts face the road at the line the
/// roadside buildings keep further on.
/// </summary>
public static class HomeStreet
{
    /// <summary>How far either side of the street's middle the house fronts stand.</summary>
    internal const float FrontX = 5.4f;

    private const float Depth = 8f;
    private const float FloorHeight = 2.6f, GroundHeight = 3f;

    /// <summary>Each house from the bank end onwards: its length along the street, its floors and its wall.</summary>
    private static readonly (float Length, int Floors, Color Wall, Color Awning)[] Houses =
    [
        (9f, 4, Palette.Plaster.Shade(0.9f), Palette.AwningBlue),
        (8f, 3, Palette.Brick, Palette.AwningGreen),
        (10f, 5, Palette.Sand.Tint(0.2f), Palette.AwningRed),
        (9f, 3, Palette.SeaTeal.Tint(0.3f), Palette.AwningBlue),
    ];

    /// <summary>Where the first house begins and the last may end, along the street.</summary>
    private const float StartZ = -16.2f, EndZ = GamePlayScene.StartRoadEnd;

    public static readonly Mesh Fronts = new(() => Street(lit: false));

    /// <summary>The windows that are lit after dark.</summary>
    public static readonly Mesh Lights = new(() => Street(lit: true));

    private static MeshData Street(bool lit)
    {
        var model = new Model { ShadeHeight = lit ? 0f : 0.7f };
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float z = StartZ;
            for (int i = 0; z < EndZ; i++)
            {
                // The two sides begin with different houses, so the street does not mirror itself.
                var house = Houses[(i + (side > 0 ? 2 : 0)) % Houses.Length];
                float length = MathF.Min(house.Length, EndZ - z);
                House(model, side, z, length, house.Floors, house.Wall, house.Awning, lit, i);
                z += length + 0.1f;
            }
        }

        return model.Build();
    }

    private static void House(Model model, float side, float z0, float length, int floors, Color wall, Color awning, bool lit, int seed)
    {
        float height = GroundHeight + (floors - 1) * FloorHeight + 0.4f;
        float front = side * FrontX, centreZ = z0 + length / 2f, x = side * (FrontX + Depth / 2f);
        float face = front - side * 0.06f;

        if (!lit)
        {
            model.Add(Kit.Box(Depth, height, length, 0.08f).Moved(x, height / 2f, centreZ).Coloured(wall));
            model.Add(Kit.Box(Depth + 0.3f, 0.35f, length + 0.1f, 0.05f).Moved(x - side * 0.15f, height, centreZ).Coloured(Palette.Trim.Shade(0.9f)));
            model.Add(Kit.Box(0.1f, 2.1f, length - 1.2f, 0f).Moved(face, 1.25f, centreZ).Coloured(Palette.Glass.Tint(0.3f)));
            model.Add(Kit.Box(1.4f, 0.16f, length - 0.6f, 0.04f).Turned(0f, 0f, side * 14f).Moved(front - side * 0.7f, 2.6f, centreZ).Coloured(awning));
        }

        int bays = Math.Max(2, (int)(length / 2.6f));
        for (int floor = 1; floor < floors; floor++)
        {
            float y = GroundHeight + (floor - 1) * FloorHeight + FloorHeight * 0.55f;
            for (int bay = 0; bay < bays; bay++)
            {
                float z = z0 + (bay + 0.5f) * length / bays;
                if (lit)
                {
                    if ((floor * 7 + bay * 3 + seed) % 5 < 3)
                        model.Add(Kit.Box(0.04f, 1.3f, 1f, 0f).Moved(face - side * 0.09f, y, z).Coloured(Palette.WindowLit).Glowing());
                    continue;
                }

                model.Add(Kit.Box(0.1f, 1.55f, 1.25f, 0f).Moved(face - side * 0.02f, y, z).Coloured(Palette.WindowFrame));
                model.Add(Kit.Box(0.1f, 1.3f, 1f, 0f).Moved(face - side * 0.05f, y, z).Coloured(Palette.Glass).Recessed(0.9f));
            }
        }
    }
}
