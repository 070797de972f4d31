/*
 * Builds the street level of a building: doors, shop fronts, garages and cafe tables for the day
 * mesh, lit panes for the night mesh, and the hanging sign as a mesh of its own. Body calls
 * GroundFloorOf and Lights calls GroundLights; both switch on plan.Ground, and their glass and
 * glow have to line up, which shops and cafes get from sharing DisplayWidth, DisplayZ and DoorZ. A
 * smaller x is nearer the road, so a part laid over another needs the lower front x.
 */
using Scarper.Content.Art;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

// The ground floor: doors, shop windows, awnings, signs and what stands on the pavement in front of them.
public static partial class BuildingModels
{
    private const int AwningStripes = 4;
    private const float AwningReach = 1.1f, SignHeight = 0.5f;

    /// <summary>
    /// With Width 3.88 the display is 2.134 wide around z = -1.379 and covers -2.446 to -0.312,
    /// while the 0.95 wide door around z = -3.280 covers -3.755 to -2.805. Both fit a wall running
    /// from -3.94 to -0.06, so a change to one share has to be checked against the other two.
    /// </summary>
    private static float DisplayWidth => Width * 0.55f;

    private static float DisplayZ => CentreZ + Width * 0.16f;

    private static float DoorZ => CentreZ - Width * 0.33f;

    private static void GroundFloorOf(Model model, BuildingPlan plan, Detail detail)
    {
        switch (plan.Ground)
        {
            case GroundFloor.Door:
                model.Add(Block(FrontX - 0.04f, 1.05f, CentreZ, 0.12f, 2.1f, 1.2f, plan.Trim));
                // Block takes centres, so the frame's front lies at FrontX - 0.10 and the door's
                // at FrontX - 0.11; that 0.01 keeps the door in front of its frame.
                model.Add(Block(FrontX - 0.06f, 1.0f, CentreZ, 0.1f, 1.9f, 0.95f, Palette.Door).Recessed(0.8f));
                model.Add(Block(FrontX - 0.3f, 0.08f, CentreZ, 0.5f, 0.16f, 1.4f, Palette.Stone));
                model.Add(Kit.Ball(0.12f, detail.Sides(8), detail.Far ? 3 : 4).Moved(FrontX - 0.12f, 2.1f, CentreZ + 0.85f).Coloured(Palette.LampLight).Glowing(0.7f));
                foreach (int bay in (ReadOnlySpan<int>)[0, 1])
                {
                    float z = CentreZ + (bay == 0 ? -1.25f : 1.25f);
                    // The front face stays at FrontX - 0.07 in the near and the far body alike, so
                    // the pane at FrontX - 0.08 covers it in both.
                    model.Add(detail.Relief(FrontX - 0.03f, 1.4f, z, 0.08f, 1.3f, 0.9f, plan.Trim));
                    model.Add(Pane(FrontX - 0.08f, 1.4f, z, 1.1f, 0.7f, plan.Glass));
                }

                break;
            case GroundFloor.Shop or GroundFloor.Cafe:
                model.Add(detail.Relief(FrontX - 0.04f, 1.3f, DisplayZ, 0.1f, 1.9f, DisplayWidth + 0.2f, plan.Trim));
                model.Add(Pane(FrontX - 0.1f, 1.3f, DisplayZ, 1.6f, DisplayWidth, plan.Glass.Shade(0.85f)));
                model.Add(Block(FrontX - 0.05f, 1.05f, DoorZ, 0.1f, 2.1f, 0.95f, plan.Trim.Shade(0.8f)).Recessed(0.8f));
                model.Add(Pane(FrontX - 0.11f, 1.25f, DoorZ, 1.2f, 0.55f, plan.Glass));
                Awning(model, plan);
                // The sign spans heights 2.40 to 2.90 and the awning starts at 2.38, so the two
                // meet without overlapping.
                model.Add(Block(FrontX - 0.09f, GroundHeight - 0.05f, CentreZ, 0.12f, SignHeight, Width * 0.9f, plan.Sign).Glowing(0.45f));
                if (plan.Ground == GroundFloor.Cafe)
                    CafeTables(model, plan, detail);
                break;
            case GroundFloor.Garage:
                model.Add(Block(FrontX - 0.04f, 1.2f, CentreZ, 0.14f, 2.4f, Width * 0.8f, plan.Trim.Shade(0.85f)));
                model.Add(Block(FrontX - 0.06f, 1.1f, CentreZ, 0.04f, 2.1f, Width * 0.7f, Palette.Slate).Recessed(0.85f));
                for (float y = 0.3f; y < 2.1f; y += 0.36f)
                    model.Add(Pane(FrontX - 0.09f, y, CentreZ, 0.05f, Width * 0.7f, Palette.Slate.Shade(0.75f)));
                // A garage has no awning, so plan.Awning goes unread here and only plan.Sign
                // matters.
                model.Add(Block(FrontX - 0.09f, GroundHeight - 0.05f, CentreZ, 0.12f, SignHeight, Width * 0.6f, plan.Sign).Glowing(0.45f));
                break;
        }
    }

    /// <summary>Striped cloth sloping out over the pavement, bright and pale by turns.</summary>
    private static void Awning(Model model, BuildingPlan plan)
    {
        float stripe = Width * 0.94f / AwningStripes;
        // The points run out from the wall and down; the turn aims their first axis at -x, so the
        // cloth drops 0.5 over its 1.1 reach towards the road.
        var cloth = Kit.Profile(stripe, 0f, (0f, 0f), (AwningReach, -0.5f), (AwningReach, -0.68f), (0f, -0.14f)).Turned(0f, -90f, 0f);
        for (int i = 0; i < AwningStripes; i++)
        {
            // Centres the row on the front: four stripes of 0.912 get offsets of -1.368, -0.456,
            // 0.456 and 1.368.
            float z = CentreZ + (i - (AwningStripes - 1) / 2f) * stripe;
            model.Add(cloth.Moved(FrontX, GroundHeight - 0.32f, z).Coloured(i % 2 == 0 ? plan.Awning : Palette.Trim));
        }
    }

    private static void CafeTables(Model model, BuildingPlan plan, Detail detail)
    {
        foreach (float z in (ReadOnlySpan<float>)[CentreZ - 0.9f, CentreZ + 0.9f])
        {
            model.Add(Kit.Cylinder(0.04f, 0.7f, detail.Sides(6), 0f).Moved(FrontX - 0.8f, 0f, z).Coloured(Palette.Lamppost));
            model.Add(Kit.Cylinder(0.32f, 0.05f, detail.Sides(10), detail.Bevel(0.01f)).Moved(FrontX - 0.8f, 0.7f, z).Coloured(Palette.Trim));
            model.Add(Block(FrontX - 0.8f, 0.23f, z - 0.45f, 0.36f, 0.46f, 0.08f, plan.Awning.Shade(0.8f)));
            model.Add(Block(FrontX - 0.8f, 0.23f, z + 0.45f, 0.36f, 0.46f, 0.08f, plan.Awning.Shade(0.8f)));
        }
    }

    /// <summary>
    /// Panes sit 0.02 in front of the day glass and are slightly smaller than it. A garage has no
    /// case, so it adds no light here.
    /// </summary>
    private static void GroundLights(Model model, BuildingPlan plan)
    {
        switch (plan.Ground)
        {
            case GroundFloor.Shop or GroundFloor.Cafe:
                model.Add(Pane(FrontX - 0.12f, 1.3f, DisplayZ, 1.5f, DisplayWidth * 0.96f, Palette.WindowLit.Tint(0.2f)).Glowing());
                model.Add(Pane(FrontX - 0.13f, 1.25f, DoorZ, 1.1f, 0.5f, Palette.WindowLit).Glowing());
                break;
            case GroundFloor.Door:
                // Of the two windows beside the door just this one is lit, whatever the seed.
                model.Add(Pane(FrontX - 0.1f, 1.4f, CentreZ + 1.25f, 1.0f, 0.62f, Palette.WindowLit).Glowing());
                break;
        }
    }

    /// <summary>
    /// A sign on an arm that stands out from the wall, so it reads along the road: a framed board in the shop's colour,
    /// softened so it stays behind what is on the road, with two bulbs that light it at night.
    /// </summary>
    public static MeshData BladeSign(Color color)
    {
        var model = new Model { ShadeHeight = 0f };
        // The arm spans x from -0.9 to 0, so the mesh's origin is the end at the wall, where the
        // template places the sign.
        model.Add(Block(-0.45f, 0.55f, 0f, 0.9f, 0.05f, 0.05f, Palette.Lamppost));
        model.Add(Kit.Box(0.7f, 0.95f, 0.1f, 0.03f).Moved(-0.5f, 0f, 0f).Coloured(Palette.Trim.Shade(0.9f)));
        // Thickness grows from 0.10 for the board to 0.13 here and 0.15 for the bars, so each
        // layer stands out on both faces and the sign reads from either direction.
        model.Add(Block(-0.5f, 0f, 0f, 0.56f, 0.8f, 0.13f, Color.Lerp(color, Palette.Trim, 0.3f)).Glowing(0.3f));
        model.Add(Block(-0.5f, 0.05f, 0f, 0.34f, 0.08f, 0.15f, Palette.Trim).Glowing(0.3f));
        model.Add(Block(-0.5f, -0.12f, 0f, 0.26f, 0.06f, 0.15f, Palette.Trim).Glowing(0.3f));
        return model.Build();
    }
}
