/*
 * Builds a seated figure around a seat height and a position along the bike, and fits its arms to
 * the handlebar. The result is one merged shape in the vehicle's own coordinates.
 */
using Scarper.Content.Art;

namespace Scarper.Content.Vehicles.Player;

/// <summary>The robber astride a two-wheeler: legs down to the footrests, arms out to the bars, a round helmet.</summary>
internal static class Rider
{
    public static Shape Astride(float seat, float z, float barZ, float barY, Color jacket, Color helmet)
    {
        var hips = Kit.Box(0.44f, 0.2f, 0.4f, 0.08f).Moved(0f, seat + 0.1f, z);
        var torso = Kit.Box(0.48f, 0.5f, 0.32f, 0.12f).Turned(-14f, 0f, 0f).Moved(0f, seat + 0.45f, z + 0.08f);
        var legs = Kit.Box(0.14f, 0.16f, 0.5f, 0.05f).Turned(30f, 0f, 0f).Moved(0.2f, seat - 0.05f, z + 0.28f).AndMirror()
            .With(Kit.Box(0.13f, 0.45f, 0.14f, 0.05f).Moved(0.22f, seat - 0.3f, z + 0.46f).AndMirror()).Coloured(Palette.Denim);
        // Used as the arm's length, so barZ must be greater than z.
        float reach = barZ - z;
        // Centred halfway between shoulder and bar height. With seat 0.86, z -0.35, barZ 0.62 and
        // barY 1.45, the arm is 0.97 long at y 1.455.
        var arms = Kit.Box(0.12f, 0.12f, reach, 0.05f).Turned(18f, 0f, 0f).Moved(0.28f, (seat + 0.6f + barY) / 2f, z + reach / 2f + 0.05f).AndMirror();
        var head = Kit.Ball(0.24f, 10, 5).Moved(0f, seat + 0.92f, z + 0.14f).Coloured(helmet);
        var visor = Kit.Box(0.36f, 0.12f, 0.1f, 0.04f).Moved(0f, seat + 0.9f, z + 0.36f).Coloured(Palette.Glass);
        return Shape.Merge(hips.Coloured(Palette.Denim), torso.Coloured(jacket), legs, arms.Coloured(jacket), head, visor);
    }
}
