using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Game.Road.Scenery;

/// <summary>
/// A pooled roadside building. The road generator places it with <see cref="Enable"/> and clears it with
/// <see cref="Disable"/>. It carries decorations, night lights and child animations that hold while the run is paused;
/// a crossroad also carries its crossing traffic and the stop state that the crossing cars share.
/// </summary>
public sealed partial class Building : Component
{
    public enum TypeBuilding
    {
        Standard = 0,
        Cross = 1,
    }

    public TypeBuilding typeBuilding;

    public Atrezo[] atrezo = [];

    /// <summary>Switched on at night.</summary>
    public Node[] lights = [];

    /// <summary>Template index, set by the road generator.</summary>
    public int buildIndex;

    private readonly List<ClipPlayer> animations = [];
    private int[] randAttr = [];
    private float updateLightT;

    /// <summary>Placed on the road.</summary>
    public bool buildingActive { get; private set; }

    /// <summary>Whether a building template's node is a crossroad.</summary>
    public static bool IsCrossroad(Node node) => node.Get<Building>() is { typeBuilding: TypeBuilding.Cross };

    public void Enable()
    {
        GameAttribute.OnPauseStateChanged -= OnPauseChanged;
        GameAttribute.OnPauseStateChanged += OnPauseChanged;
        Node.SetActive(true);
        buildingActive = true;
        if (typeBuilding == TypeBuilding.Cross)
            EnableCrossing();

        foreach (var animation in animations)
            animation.Play();
        SetUpDecorations();
        SetLights(false);
    }

    public void Disable()
    {
        GameAttribute.OnPauseStateChanged -= OnPauseChanged;
        Node.SetActive(false);
        buildingActive = false;
        if (typeBuilding == TypeBuilding.Cross)
            DisableCrossing();

        StopDecorations();
        SetLights(false);
    }

    protected override void OnCreated()
    {
        FindCrossing();
        if (atrezo.Length > 0)
            randAttr = new int[atrezo.Length];
        Node.GetAllInChildren(animations, includeInactive: true);
    }

    protected override void Step()
    {
        if (lights.Length > 0 && SettingMaterial.LampLook(ref updateLightT) is { } night)
            SetLights(night);
    }

    protected override void OnDestroyed() => GameAttribute.OnPauseStateChanged -= OnPauseChanged;

    private void SetLights(bool on)
    {
        foreach (var light in lights)
            light.SetActive(on);
    }

    private void OnPauseChanged()
    {
        if (!buildingActive)
            return;

        bool paused = GameAttribute.Instance?.IsPaused == true;
        foreach (var animation in animations)
        {
            if (paused)
                animation.Stop();
            else
                animation.Play();
        }
    }
}
