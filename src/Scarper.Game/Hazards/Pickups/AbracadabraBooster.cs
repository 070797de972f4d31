namespace Scarper.Game.Hazards;

/// <summary>A booster with nothing but the generic pickup; its kind is set where it is built.</summary>
public sealed class AbracadabraBooster : CollectableType;
