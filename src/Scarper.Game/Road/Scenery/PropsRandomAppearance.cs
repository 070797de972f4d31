namespace Scarper.Game.Road.Scenery;

/// <summary>Shows one prop of a few, drawn afresh at each placing, or none at all.</summary>
public sealed class PropsRandomAppearance : Component
{
    public Node[] props = [];

    /// <summary>Chance, 0 to 1, that no prop shows.</summary>
    public float showNothingProbability;

    /// <summary>The prop shown; -1 for none.</summary>
    public int activePropIndex = -1;

    protected override bool Ticks => false;

    protected override void OnEnabled()
    {
        if (props.Length > 0 && Rng.Value > showNothingProbability)
        {
            activePropIndex = Rng.Int(0, props.Length);
            props[activePropIndex].SetActive(true);
        }
        else
        {
            activePropIndex = -1;
        }
    }

    // Starting comes after the first enabling, so a fresh copy shows nothing the first time it is placed.
    protected override void OnStarted()
    {
        foreach (var prop in props)
            prop.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (activePropIndex >= 0 && activePropIndex < props.Length)
            props[activePropIndex].SetActive(false);
    }
}
