namespace Scarper.Game.Screens.Garage;

/// <summary>
/// An endless horizontal carousel: a fixed row of slots that the finger drags, that glide on and slide back until the
/// middle slot sits at the centre, that grow toward the centre, and that wrap from one end to the other showing the
/// next or previous entry of <see cref="scrollSelectorController"/>.
/// </summary>
public sealed partial class CircularScroll : Component
{
    public Template? dragPrefab;
    public int dragElementsCount = 5;

    /// <summary>Parent of the slots; its position is the carousel's centre. The slots lie along its local x axis.</summary>
    public Node? centerTransform;

    public float distanceBetweenElements = 2f;

    /// <summary>Scale of a slot one spacing or more away from the centre.</summary>
    public float scaleFactorWhenNotSelected = 0.7f;

    public ScrollSelectorController? scrollSelectorController;

    /// <summary>Kept in left-to-right order.</summary>
    public List<CircularScrollElement> dragElements = [];

    private int elementsCount;
    private int focusedElementIndex;

    public CircularScrollElement SelectedElement => dragElements[focusedElementIndex];

    public int SelectedIndex => SelectedElement.Index;

    public Node SelectedObject => SelectedElement.Node;

    /// <summary>How far from the centre a slot may go before it wraps round.</summary>
    public float ScrollMargin => distanceBetweenElements * dragElementsCount * 0.5f;

    public void SetAutoRotationTo(bool rotate)
    {
        foreach (var element in dragElements)
            element.AutoRotate = rotate;
    }

    /// <summary>Called by a slot that has left the carousel's span: it goes round to the other end.</summary>
    public void OnElementOutsideScreen(CircularScrollElement element)
    {
        if (elementsCount == 0)
            return;
        if (element == dragElements[0])
        {
            var last = dragElements[^1];
            element.Index = (last.Index + 1) % elementsCount;
            element.Node.LocalPosition = new Vector3(last.Node.LocalPosition.X + distanceBetweenElements, 0f, 0f);
            dragElements.RemoveAt(0);
            dragElements.Add(element);
        }
        else if (element == dragElements[^1])
        {
            var first = dragElements[0];
            element.Index = first.Index - 1 < 0 ? first.Index - 1 + elementsCount : first.Index - 1;
            element.Node.LocalPosition = new Vector3(first.Node.LocalPosition.X - distanceBetweenElements, 0f, 0f);
            dragElements.RemoveAt(dragElements.Count - 1);
            dragElements.Insert(0, element);
        }

        scrollSelectorController?.OnElementChangedIndex(element);
        scrollSelectorController?.OnSelectedElementChanged(SelectedElement);
    }

    protected override void OnCreated()
    {
        var source = scrollSelectorController!;
        elementsCount = source.ElementsCount;
        focusedElementIndex = dragElementsCount / 2;
        dragCollider = Node.Get<BoxCollider>();

        for (int i = 0; i < dragElementsCount; i++)
        {
            var slotNode = dragPrefab!.Build();
            slotNode.LocalPosition = new Vector3(distanceBetweenElements * (i - focusedElementIndex), 0f, 0f);
            slotNode.LocalRotation = Quaternion.Identity;
            slotNode.LocalScale = Vector3.One;
            centerTransform!.AddChild(slotNode);

            var slot = slotNode.Get<CircularScrollElement>() ?? slotNode.Add(new CircularScrollElement());
            slot.circularScroll = this;
            slot.Index = IntoRange(source.SelectedElementIndex + i - focusedElementIndex);
            slot.AutoRotate = slot.AllowAutoRotate;
            dragElements.Add(slot);
            source.OnElementChangedIndex(slot);
        }
    }

    protected override void OnEnabled()
    {
        centerTransform?.SetActive(true);
        StopAllRoutines();
        foreach (var element in dragElements)
            scrollSelectorController?.OnElementChangedIndex(element);
        StartRoutine(Recenter());
        scrollSelectorController?.InitStartingElements(dragElements);
        if (dragElements.Count > 0)
            scrollSelectorController?.OnSelectedElementChanged(SelectedElement);
    }

    protected override void OnDisabled()
    {
        if (centerTransform.Exists())
            centerTransform.SetActive(false);
    }

    protected override void Frame()
    {
        foreach (var element in dragElements)
        {
            float x = element.Node.LocalPosition.X;
            float spacing = MathF.CopySign(distanceBetweenElements, x);
            float scale = Maths.Lerp(1f, scaleFactorWhenNotSelected, Maths.InverseLerp(0f, spacing, x));
            element.Node.LocalScale = new Vector3(scale);
        }
    }

    // One correction is enough while there are at least half as many entries as slots.
    private int IntoRange(int index) => index >= elementsCount ? index - elementsCount : index < 0 ? index + elementsCount : index;
}
