namespace Scarper.Game.Run;

/// <summary>
/// The one set of player-vehicle effects of the whole game. Each run hangs the copies on the anchors of the vehicle
/// being driven; the home scene takes them back whenever it shows another vehicle.
/// </summary>
public sealed class CharacterParticlesPool : Component
{
    private static CharacterParticlesPool? instance;

    private readonly Node?[] copies = new Node?[Enum.GetValues<PlayerEffect>().Length];

    /// <summary>One template per effect, indexed by <see cref="PlayerEffect"/>; a missing one leaves its effect out.</summary>
    public Template?[] templates = new Template?[Enum.GetValues<PlayerEffect>().Length];

    public static CharacterParticlesPool? Instance => instance;

    public Node? this[PlayerEffect effect] => copies[(int)effect];

    public Node? StartNitro => this[PlayerEffect.StartNitro];
    public Node? Nitro => this[PlayerEffect.Nitro];
    public Node? Shield => this[PlayerEffect.Shield];
    public Node? BrokenShield => this[PlayerEffect.BrokenShield];
    public Node? TemporaryShield => this[PlayerEffect.TemporaryShield];
    public Node? Magnet => this[PlayerEffect.Magnet];
    public Node? Abracadabra => this[PlayerEffect.Abracadabra];

    /// <summary>The second landing burst, which cars show and bikes do not.</summary>
    public Node? FallRampSecond { get; private set; }

    /// <summary>The text that flies off a side crash with a car.</summary>
    public Node? SidecrashCarText { get; private set; }

    /// <summary>The children of the nitro copy; the first two are the flames at the two exhausts.</summary>
    public IReadOnlyList<Node> NitroFires { get; private set; } = [];

    internal static void ResetStatics() => instance = null;

    protected override void OnCreated()
    {
        instance = this;
        foreach (var effect in Enum.GetValues<PlayerEffect>())
        {
            if (templates[(int)effect] is not { } template)
                continue;

            var copy = template.Build();
            var rotation = copy.Rotation;
            Node.AddChild(copy);
            copy.Position = Node.Position;
            copy.Rotation = rotation;
            copies[(int)effect] = copy;
            if (effect == PlayerEffect.Magnet)
                FallRampSecond = this[PlayerEffect.FallRamp]?.Children.FirstOrDefault();
        }

        // The first child tagged as the text; failing that, the last child.
        var carCrash = this[PlayerEffect.SidecrashCar];
        SidecrashCarText = carCrash?.Children.FirstOrDefault(static c => c.Tag == Tags.ParticleChild)
            ?? carCrash?.Children.LastOrDefault();
        NitroFires = Nitro?.Children.ToArray() ?? [];
        ResetPool();
    }

    /// <summary>Every copy comes back under the pool, keeping its place in the world; its parts stay with it.</summary>
    public void ResetPool()
    {
        foreach (var copy in copies)
            TakeBack(copy);
    }

    private void TakeBack(Node? part)
    {
        if (part is null)
            return;

        var local = part.LocalRotation;
        part.SetParent(Node);
        part.LocalRotation = local;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
