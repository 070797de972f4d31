namespace Scarper.Content.Scenes;

/// <summary>Which layers' colliders meet. Rays ignore this; it decides only the contacts of bodies and triggers.</summary>
public static class LayerMatrix
{
    public static void Apply()
    {
        // Vehicles meet one another, every hazard and pickup, the ramps, the tunnel gates and the tutorial's triggers,
        // and, when thrown as wrecks, the ground they land on.
        Physics.LetMeet(Layers.Player, Layers.Player, Layers.Item, Layers.Pickup, Layers.Ramp, Layers.TunnelEntry,
            Layers.TunnelExit, Layers.Tutorial, Layers.Ground);

        // Magnets and the idle-animation volume look for pickups, which stand on the item layer with the hazards.
        Physics.LetMeet(Layers.PickupSensor, Layers.Item, Layers.Pickup);

        // Flung clones, barrels and knocked-away cones bounce on the road and off one another.
        Physics.LetMeet(Layers.Throw, Layers.Ground, Layers.Throw);
        Physics.LetMeet(Layers.Item, Layers.Ground);
    }
}
