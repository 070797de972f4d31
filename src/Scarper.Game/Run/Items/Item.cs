using Scarper.Game.Hazards;
using Scarper.Game.Road.Scenery;
using Scarper.Game.Run;

namespace Scarper.Game;

/// <summary>
/// Every object the road generator puts on a floor: pickups, obstacles, tunnel pieces, mission symbols. Copies live in
/// pools and cycle between placed (<see cref="Enable"/>) and parked (<see cref="HideObj"/> or <see cref="Disable"/>).
/// </summary>
public partial class Item : Component
{
    /// <summary>Where spent items wait off the road.</summary>
    public static readonly Vector3 ParkingPosition = new(-100, -100, -100);

    /// <summary>Pool list this copy belongs to, counted from 1; the road generator sets it when it builds its pools.</summary>
    public int itemID;

    public TypeItem itemType = TypeItem.Null;

    /// <summary>True while a magnet or absorb routine is flying this item toward a vehicle; it then owns the item.</summary>
    public bool useAbsorb;

    /// <summary>Game time at which the coin spin trigger first noticed the item.</summary>
    public float detectedTime = -100f;

    private bool itemActive;
    private int currentPatternIndex = -1;
    private bool hasObstacleFall;
    private BoxCollider? boxCol;
    private MeshCollider? meshCol;
    private ParticleEmitter[]? particles;

    /// <summary>The road pattern that placed the item last; -1 until first placed.</summary>
    public int CurrentPatternIndex
    {
        get => currentPatternIndex;
        set => currentPatternIndex = value;
    }

    public IReadOnlyList<ParticleEmitter> Particles => particles ?? [];

    public bool IsItemActive() => itemActive;

    public bool HasObstacleFall() => hasObstacleFall;

    /// <summary>Families set <see cref="itemType"/> here.</summary>
    public virtual void SetItemType() { }

    /// <summary>A vehicle touched the item; <paramref name="controller"/> is that vehicle's controller.</summary>
    public virtual void ItemGet(Controller controller) { }

    public virtual void Enable()
    {
        SetItemActive(true);
        // A copy placed in the frame it was made has not started yet, so its effects may still be unknown.
        particles ??= CollectParticles();
        foreach (var particle in particles)
            particle.Node.SetActive(true);
        Node.Get<MaterialSelector>()?.SelectMaterial();
    }

    public virtual void Disable() => SetItemActive(false);

    /// <summary>Takes a collected or spent item off the road. The item stays active; recycling its floor disables it.</summary>
    public virtual void HideObj()
    {
        if (useAbsorb)
            return;

        if (IsGenericBooster())
        {
            // The booster container goes as a whole, with this item inside it.
            Node.Parent!.SetParent(null);
            Node.Parent.Position = ParkingPosition;
            return;
        }

        Node.SetParent(null);
        Node.Position = ParkingPosition;
        foreach (var particle in Particles)
            particle.Node.SetActive(false);
    }

    public void SetItemActive(bool value)
    {
        itemActive = value;
        Node.SetActive(value);
    }

    public bool IsGenericBooster() => Node.Parent?.Get<Booster>() is not null;

    protected override void OnStarted() => StartItem();

    /// <summary>The first start's work; families with their own start call it from there.</summary>
    protected void StartItem()
    {
        boxCol = Node.Get<BoxCollider>();
        meshCol = Node.Get<MeshCollider>();
        particles = CollectParticles();
        SetHasObstacleFall();
    }

    private ParticleEmitter[] CollectParticles() => [.. Node.GetAllInChildren<ParticleEmitter>(includeInactive: true)];

    private void SetHasObstacleFall()
    {
        hasObstacleFall = false;
        foreach (var child in Node.Children)
        {
            if (child.Get<ObstacleFall>() is not null)
            {
                hasObstacleFall = true;
                return;
            }
        }
    }
}
