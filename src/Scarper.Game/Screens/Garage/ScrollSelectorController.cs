namespace Scarper.Game.Screens.Garage;

/// <summary>
/// What a carousel shows: how many entries there are, which one is centred first, and what a slot does when the entry
/// it shows, or the centred slot, changes.
/// </summary>
public abstract class ScrollSelectorController : Component
{
    public virtual int ElementsCount => 0;

    /// <summary>The entry centred when the carousel is first built.</summary>
    public virtual int SelectedElementIndex => 0;

    public virtual void OnSelectedElementChanged(CircularScrollElement element) { }

    public virtual void OnElementChangedIndex(CircularScrollElement element) { }

    public virtual void InitStartingElements(List<CircularScrollElement> elements) { }

    protected override bool Ticks => false;
}
