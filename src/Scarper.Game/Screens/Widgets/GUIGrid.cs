namespace Scarper.Game.Screens;

/// <summary>A scrolling row whose element nearest the screen's centre grows to full size while the others shrink.</summary>
public sealed class GUIGrid : Component
{
    public List<Node> elements = [];

    public float minScale;

    /// <summary>Share of the way to the target scale covered per second.</summary>
    public float speedScale;

    /// <summary>Pixels either side of the screen's centre within which an element counts as centred.</summary>
    public int thresholdTocenter;

    public Camera? guiCamera;

    public int focusedIndex;

    public CenterOnChild? uicenter;

    public int GetFocusedElement() => focusedIndex;

    public void FocusOn(int i) => uicenter?.CenterOn(elements[i]);

    protected override void OnCreated()
    {
        thresholdTocenter = Screen.Width / 3;
        elements = [.. Node.Children];
        uicenter = Node.Get<CenterOnChild>();
    }

    protected override void Step()
    {
        if (guiCamera is null)
            return;

        float blend = Time.Delta * speedScale;
        for (int i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            float fromCentre = guiCamera.WorldToScreen(element.Position).X - Screen.Width / 2f;
            bool centred = MathF.Abs(fromCentre) < thresholdTocenter;
            element.LocalScale = Maths.Lerp(element.LocalScale, centred ? Vector3.One : new Vector3(minScale), blend);
            if (centred)
                focusedIndex = i;
        }
    }
}
