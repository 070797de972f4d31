namespace Scarper.Game.Hazards;

/// <summary>Appearance odds of the pickups: a percentage against a whole draw from 0 to 99.</summary>
public static class PickupOdds
{
    /// <summary>Draws once; passes when <paramref name="odds"/> is above the draw, so 0 never and 100 always pass.</summary>
    public static bool Pass(float odds) => odds > Rng.Int(0, 100);
}
