/*
 * Closes the day mesh at the top: Body calls Roof last, passing the height of the wall box as top,
 * and plan.RoofShape picks the pieces. Heights are offsets from top, depth positions mostly count
 * from middleX, halfway between front and back, and widths follow Frontage's Width. Detail drops
 * bevels and thins round parts for the far body, while the outline stays the same.
 */
using Scarper.Content.Art;
using static Scarper.Content.Scenery.Frontage;

namespace Scarper.Content.Scenery;

// Roofs: the silhouette against the sky is what tells the kinds of building apart from the road.
public static partial class BuildingModels
{
    private static void Roof(Model model, BuildingPlan plan, float top, Detail detail)
    {
        float depth = plan.Depth, middleX = FrontX + depth / 2f;
        switch (plan.RoofShape)
        {
            case RoofShape.Flat:
                // The slab spans top - 0.075 to top + 0.275, so it swallows the wall's upper edge.
                // Its width of 3.98 still fits the 4 unit slot beside a neighbour.
                model.Add(Kit.Box(depth + 0.2f, 0.35f, Width + 0.1f, detail.Bevel(0.06f)).Moved(middleX, top + 0.1f, CentreZ).Coloured(plan.Trim));
                model.Add(Kit.Box(1.2f, 0.7f, 1f, detail.Bevel(Kit.DefaultBevel)).Moved(middleX + 0.8f, top + 0.6f, CentreZ - 0.8f).Coloured(Palette.Slate.Tint(0.3f)));
                // The draw depends on the seed alone, so a kind either has a tank on every copy or
                // on none; a new Seed can change that. The tank's feet start 0.025 below the
                // slab's surface, which leaves no gap.
                if (Chance(plan.Seed, 7, 7, 50))
                    WaterTank(model, new Vector3(middleX + 0.6f, top + 0.25f, CentreZ + 0.8f), plan.Roof, detail);
                break;
            case RoofShape.Gable:
                // The points are laid out across the depth and the turn swings them onto x,
                // leaving the ridge along z; the front gable skips the turn, so its ridge runs
                // back from the road.
                var ridgeAlong = Kit.Profile(Width + 0.2f, detail.Bevel(0.06f), (-depth / 2f - 0.25f, 0f), (depth / 2f + 0.25f, 0f), (0f, 1.7f)).Turned(0f, 90f, 0f);
                model.Add(ridgeAlong.Moved(middleX, top, CentreZ).Coloured(plan.Roof));
                // At depth 5 the slope is about 1.14 above top here, so a chimney from 0.4 to 1.8
                // has its foot buried and its head just over the 1.7 ridge.
                model.Add(Kit.Box(0.5f, 1.4f, 0.6f, detail.Bevel(Kit.DefaultBevel)).Moved(middleX + 0.9f, top + 1.1f, CentreZ + 1.1f).Coloured(plan.Wall.Shade(0.85f)));
                model.Add(Kit.Box(0.62f, 0.12f, 0.72f, detail.Bevel(Kit.DefaultBevel)).Moved(middleX + 0.9f, top + 1.82f, CentreZ + 1.1f).Coloured(plan.Trim));
                break;
            case RoofShape.FrontGable:
                var gable = Kit.Profile(depth + 0.2f, detail.Bevel(0.06f), (-Width / 2f - 0.2f, 0f), (Width / 2f + 0.2f, 0f), (0f, 1.9f));
                model.Add(gable.Moved(middleX, top, CentreZ).Coloured(plan.Roof));
                model.Add(Block(FrontX - 0.02f, top + 0.6f, CentreZ, 0.06f, 0.7f, 0.7f, plan.Trim));
                model.Add(Block(FrontX - 0.04f, top + 0.6f, CentreZ, 0.04f, 0.5f, 0.5f, plan.Glass));
                break;
            case RoofShape.Pyramid:
                model.Add(Kit.Box(depth + 0.3f, 1.8f, Width + 0.3f, detail.Bevel(0.04f)).Tapered(Axis.Y, 1f, 0.08f).Moved(middleX, top + 0.9f, CentreZ).Coloured(plan.Roof));
                // The taper leaves a small flat tip at top + 1.8, which the ball covers.
                model.Add(Kit.Ball(0.22f, detail.Sides(8), detail.Far ? 3 : 4).Moved(middleX, top + 1.95f, CentreZ).Coloured(Palette.Gold.Shade(0.85f)));
                break;
            case RoofShape.Setback:
                float towerHeight = plan.FloorHeight * 1.6f;
                model.Add(Kit.Box(depth * 0.6f, towerHeight, Width * 0.7f, detail.Bevel(0.06f)).Moved(middleX + 0.4f, top + towerHeight / 2f, CentreZ).Coloured(plan.Wall.Tint(0.15f)));
                // The tower's front is at FrontX + depth * 0.2 + 0.4, which is 3.6 for depth 5;
                // taking off half the glass's thickness rests its back on that face. Change the
                // tower's depth share or its 0.4 shift and this must follow.
                model.Add(Block(FrontX + depth * 0.2f + 0.4f - 0.02f, top + towerHeight * 0.55f, CentreZ, 0.04f, towerHeight * 0.5f, Width * 0.6f, plan.Glass));
                model.Add(Kit.Box(depth + 0.15f, 0.25f, Width + 0.1f, detail.Bevel(0.04f)).Moved(middleX, top + 0.05f, CentreZ).Coloured(plan.Trim));
                model.Add(Kit.Cylinder(0.05f, 1.6f, detail.Sides(6), 0f).Moved(middleX + 0.4f, top + towerHeight, CentreZ).Coloured(Palette.Lamppost));
                model.Add(Kit.Ball(0.1f, 6, 3).Moved(middleX + 0.4f, top + towerHeight + 1.6f, CentreZ).Coloured(Palette.TailLamp).Glowing());
                break;
            case RoofShape.Sawtooth:
                // The 3 here and in the loop belong together. The profile starts at 0 rather than
                // being centred, so z is each tooth's low edge: -3.94, -2.647 and -1.353.
                float tooth = Width / 3f;
                var saw = Kit.Profile(depth, detail.Bevel(0.04f), (0f, 0f), (tooth, 0f), (tooth, 0.9f));
                for (int i = 0; i < 3; i++)
                {
                    float z = CentreZ - Width / 2f + i * tooth;
                    model.Add(saw.Moved(middleX, top, z).Coloured(plan.Roof));
                    model.Add(Block(middleX, top + 0.45f, z + tooth - 0.03f, depth * 0.9f, 0.7f, 0.04f, plan.Glass.Tint(0.25f)));
                }

                break;
        }
    }

    private static void WaterTank(Model model, Vector3 at, Color wood, Detail detail)
    {
        // The legs end at 0.6, where the tank begins, and their outer corners reach 0.544 from the
        // middle, just within its 0.55 radius.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.35f, -0.35f), (0.35f, -0.35f), (-0.35f, 0.35f), (0.35f, 0.35f)])
            model.Add(Block(at.X + x, at.Y + 0.3f, at.Z + z, 0.07f, 0.6f, 0.07f, Palette.Lamppost));
        model.Add(Kit.Cylinder(0.55f, 1.0f, detail.Sides(10), detail.Bevel(Kit.DefaultBevel)).Moved(at.X, at.Y + 0.6f, at.Z).Coloured(wood));
        model.Add(Kit.Cone(0.62f, 0.4f, detail.Sides(10)).Moved(at.X, at.Y + 1.6f, at.Z).Coloured(wood.Shade(0.8f)));
    }
}
