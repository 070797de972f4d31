using Scarper.Content.Art;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

/// <summary>
/// Turns a <see cref="BuildingPlan"/> into meshes: the building by day, the windows that glow at night, and the sign
/// that hangs out over the pavement. Details are unbevelled blocks, so a whole street stays inside the triangle budget.
/// </summary>
public static partial class BuildingModels
{
    /// <summary>Height of the ground floor, which is taller than the rest to hold shops.</summary>
    public const float GroundHeight = 2.7f;

    /// <summary>Share of upper windows that are lit at night.</summary>
    private const int LitPercent = 55;

    /// <summary>
    /// From this far ahead a building shows its far body: the fog has begun, and the reliefs of its front are too
    /// shallow to show, so they are drawn as flat faces.
    /// </summary>
    public const float FarFrom = 34f;

    public static float Height(BuildingPlan plan) => GroundHeight + (plan.Floors - 1) * plan.FloorHeight + 0.3f;

    /// <param name="far">The body for the distance: the same outline and colours, with the front's frames, sills,
    /// bands and shutters flat, no bevels and round things with fewer sides. A street of them costs two fifths as much.</param>
    public static MeshData Body(BuildingPlan plan, bool far = false)
    {
        float height = Height(plan), depth = plan.Depth;
        var detail = new Detail(far);
        // A building is one slot long, short enough to follow the bend without being cut up.
        var model = new Model();
        model.Add(Kit.Box(depth, height, Width, detail.Bevel(0.08f)).Moved(FrontX + depth / 2f, height / 2f, CentreZ).Coloured(plan.Wall));
        model.Add(detail.Relief(FrontX - 0.02f, 0.12f, CentreZ, 0.1f, 0.24f, Width, plan.Wall.Shade(0.7f)));
        UpperFloors(model, plan, detail);
        GroundFloorOf(model, plan, detail);
        Roof(model, plan, height, detail);
        return model.Build();
    }

    /// <summary>How much of a building's detail is made: all of it near, what shows through the fog far away.</summary>
    private readonly record struct Detail(bool Far)
    {
        public float Bevel(float bevel) => Far ? 0f : bevel;

        public int Sides(int sides) => Far ? Math.Max(4, sides * 2 / 3) : sides;

        /// <summary>A block that stands out from the front wall; far away only its face towards the road is made.</summary>
        public Shape Relief(float x, float y, float z, float sizeX, float sizeY, float sizeZ, Color color) =>
            Far ? Pane(x - sizeX / 2f, y, z, sizeY, sizeZ, color) : Block(x, y, z, sizeX, sizeY, sizeZ, color);
    }

    /// <summary>The panes that light up after dark, laid just in front of the glass.</summary>
    public static MeshData Lights(BuildingPlan plan)
    {
        var model = new Model { ShadeHeight = 0f };
        for (int floor = 1; floor < plan.Floors; floor++)
        {
            for (int bay = 0; bay < plan.Bays; bay++)
            {
                if (!Chance(plan.Seed, floor, bay, LitPercent))
                    continue;
                var pane = plan.Window * 0.9f;
                var warm = Chance(plan.Seed, bay, floor, 30) ? Palette.WindowLit.Tint(0.35f) : Palette.WindowLit;
                model.Add(Pane(FrontX - 0.09f, WindowY(plan, floor), BayZ(bay, plan.Bays), pane.Y, pane.X, warm).Glowing());
            }
        }

        GroundLights(model, plan);
        return model.Build();
    }

    private static float WindowY(BuildingPlan plan, int floor) => GroundHeight + (floor - 1) * plan.FloorHeight + plan.FloorHeight * 0.52f;

    private static void UpperFloors(Model model, BuildingPlan plan, Detail detail)
    {
        var frame = plan.Window + new Vector2(0.16f, 0.16f);
        for (int floor = 1; floor < plan.Floors; floor++)
        {
            float y = WindowY(plan, floor);
            if (plan.Bands)
                model.Add(detail.Relief(FrontX - 0.04f, y - plan.FloorHeight * 0.52f, CentreZ, 0.1f, 0.16f, Width + 0.04f, plan.Trim));
            for (int bay = 0; bay < plan.Bays; bay++)
            {
                float z = BayZ(bay, plan.Bays);
                model.Add(detail.Relief(FrontX - 0.03f, y, z, 0.08f, frame.Y, frame.X, plan.Trim));
                model.Add(Pane(FrontX - 0.08f, y, z, plan.Window.Y, plan.Window.X, plan.Glass).Recessed(0.9f));

                // Banded walls carry their sills in the band.
                if (!plan.Bands)
                    model.Add(detail.Relief(FrontX - 0.1f, y - frame.Y / 2f - 0.04f, z, 0.2f, 0.08f, frame.X + 0.14f, plan.Trim.Shade(0.92f)));
                if (plan.Shutters)
                {
                    foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                        model.Add(detail.Relief(FrontX - 0.05f, y, z + side * (frame.X / 2f + 0.16f), 0.06f, frame.Y, 0.28f, Palette.AwningGreen.Shade(0.8f)));
                }
            }

            if (plan.Balconies && floor % 2 == 1)
                Balcony(model, plan, y - plan.Window.Y / 2f - 0.1f, detail);
        }
    }

    private static void Balcony(Model model, BuildingPlan plan, float y, Detail detail)
    {
        float width = Width * 0.62f;
        model.Add(Block(FrontX - 0.35f, y, CentreZ, 0.7f, 0.1f, width, plan.Trim));
        model.Add(Block(FrontX - 0.68f, y + 0.4f, CentreZ, 0.05f, 0.06f, width, Palette.Lamppost));
        // Far away the posts are thinner than a pixel; the rail and the slab still show the balcony.
        for (int post = 0; post <= 6 && !detail.Far; post++)
            model.Add(Block(FrontX - 0.68f, y + 0.22f, CentreZ - width / 2f + post * width / 6f, 0.04f, 0.36f, 0.04f, Palette.Lamppost));
    }
}
