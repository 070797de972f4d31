using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

// The outside of a tunnel: the portal the car drives into, and the grassy hill the tunnel runs under.
public static partial class TunnelModels
{
    private const float PortalHalfWidth = 7f, PortalHeight = 6.6f, PortalDepth = 1f;

    private const float HillHalfWidth = 16f, HillHeight = 7f;

    /// <summary>Height of the hill's flat top, where trees stand.</summary>
    public static float HillTop => Height + RoofThickness - 0.5f + HillHeight;

    private static void Portal(Model model, TunnelType.LaneType lanes, float z, float facing)
    {
        var (left, right) = Open(lanes);
        float face = z - facing * PortalDepth / 2f;
        float pierLeft = left - WallThickness, pierRight = right + WallThickness;

        // Piers either side of the mouth and a lintel over it, in dressed stone with a darker arch ring.
        float leftWidth = pierLeft + PortalHalfWidth, rightWidth = PortalHalfWidth - pierRight;
        model.Add(Kit.Box(leftWidth, PortalHeight, PortalDepth, 0.1f).Moved(pierLeft - leftWidth / 2f, PortalHeight / 2f, face).Coloured(Palette.Stone));
        model.Add(Kit.Box(rightWidth, PortalHeight, PortalDepth, 0.1f).Moved(pierRight + rightWidth / 2f, PortalHeight / 2f, face).Coloured(Palette.Stone));
        float lintel = PortalHeight - Height;
        model.Add(Kit.Box(pierRight - pierLeft, lintel, PortalDepth, 0.1f).Moved((pierLeft + pierRight) / 2f, Height + lintel / 2f, face).Coloured(Palette.Stone));
        model.Add(Kit.Box(pierRight - pierLeft + 0.6f, 0.4f, PortalDepth + 0.2f, 0.06f).Moved((pierLeft + pierRight) / 2f, Height + 0.2f, face).Coloured(Palette.Slate));
        model.Add(Kit.Box(2f * PortalHalfWidth + 0.4f, 0.4f, PortalDepth + 0.3f, 0.06f).Moved(0f, PortalHeight + 0.2f, face).Coloured(Palette.Stone.Shade(0.85f)));

        // Lamps over the mouth, so it reads at night as well as by day.
        foreach (float x in (ReadOnlySpan<float>)[pierLeft + 0.6f, pierRight - 0.6f])
            model.Add(Frontage.Block(x, Height + 0.55f, z + facing * 0.05f, 0.7f, 0.3f, 0.12f, Palette.LampLight).Glowing());

        // Stripes on the closed lane's end, where the car would hit it.
        if (lanes != TunnelType.LaneType.ThreeLanes)
        {
            float from = lanes == TunnelType.LaneType.TwoLanesLeft ? right + WallThickness : -WallX - WallThickness;
            float to = lanes == TunnelType.LaneType.TwoLanesLeft ? WallX + WallThickness : left - WallThickness;
            float band = (to - from) / 5f, at = z + facing * 0.05f;
            for (int i = 0; i < 5; i++)
            {
                var stripe = Kit.Box(band, 1.2f, 0.08f, 0f).Moved(from + band * (i + 0.5f), 0.9f, at);
                model.Add(stripe.Coloured(i % 2 == 0 ? Palette.HazardRed : Palette.HazardWhite).Glowing(0.4f));
            }

            model.Add(Frontage.Block((from + to) / 2f, 2.6f, at, 0.5f, 0.5f, 0.08f, Palette.HazardOrange).Glowing());
        }
    }

    /// <summary>A flat-topped hill over the tube, wider than the road so the houses' gap is closed while inside.</summary>
    private static void Hill(Model model, float from, float to)
    {
        float length = to - from, middle = (from + to) / 2f;
        model.Add(Kit.Box(2f * HillHalfWidth, HillHeight, length, 0f)
            .Moved(0f, HillHeight / 2f + Height + RoofThickness - 0.5f, middle).Coloured(Grass));
        // A rocky face round the portal and bushes along the brow break up the green.
        foreach (float x in (ReadOnlySpan<float>)[-13f, -9.5f, -4f, 1.5f, 6f, 10.5f, 14f])
        {
            float size = 1.1f + 0.4f * MathF.Abs(MathF.Sin(x));
            model.Add(Kit.Ball(size, 7, 3).Scaled(new Vector3(1.3f, 0.8f, 1f)).Moved(x, HillTop - 0.2f, from + 0.6f).Coloured(Palette.Leaf.Shade(0.9f + 0.1f * MathF.Cos(x))));
            model.Add(Kit.Ball(size, 7, 3).Scaled(new Vector3(1.3f, 0.8f, 1f)).Moved(x, HillTop - 0.2f, to - 0.6f).Coloured(Palette.Leaf.Shade(0.9f + 0.1f * MathF.Sin(x))));
        }

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var rock = Kit.Box(HillHalfWidth - PortalHalfWidth, 2.2f, 0.6f, 0.15f).Tapered(Axis.Y, 1f, 0.8f);
            model.Add(rock.Moved(side * (PortalHalfWidth + (HillHalfWidth - PortalHalfWidth) / 2f), 1.1f, from - 0.2f).Coloured(Palette.Stone.Shade(0.8f)));
            model.Add(rock.Moved(side * (PortalHalfWidth + (HillHalfWidth - PortalHalfWidth) / 2f), 1.1f, to + 0.2f).Coloured(Palette.Stone.Shade(0.8f)));
            var bank = Kit.Box(HillHalfWidth - PortalHalfWidth + 2f, Height + RoofThickness, length, 0f);
            model.Add(bank.Moved(side * (PortalHalfWidth + (HillHalfWidth - PortalHalfWidth) / 2f), (Height + RoofThickness) / 2f, middle).Coloured(Grass.Shade(0.9f)));
        }
    }
}
