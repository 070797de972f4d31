namespace Scarper.Content.Vehicles.Police;

/// <summary>
/// The parts of a police car that its rules switch: the glares of the light bar, the two looks of the coin above the
/// roof and the head lights. The bar flashes by itself through <see cref="Flash"/>; a siren that drives the glares
/// itself stops that clip first.
/// </summary>
public sealed class PoliceProps : Component
{
    public Node? blueLight, redLight, standardCoin, multiplierCoin;

    public ClipPlayer? Flash { get; init; }

    public Node[] HeadLights { get; init; } = [];

    public Node? Loot { get; init; }

    protected override bool Ticks => false;
}
