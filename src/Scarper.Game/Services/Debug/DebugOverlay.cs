namespace Scarper.Game.Services.Debug;

/// <summary>
/// One line of developer text drawn over everything, placed by a rectangle measured in screen pixels from the top left
/// corner, as overlays are usually laid out. It lives on its own UI root and camera, so no screen can hide it.
/// </summary>
public sealed class DebugOverlay
{
    private const float CameraDepth = 100f;

    private readonly UIRoot root;
    private float left;
    private float top;

    public DebugOverlay(string name)
    {
        root = UIRoot.Create(name, Layers.DebugOverlay, CameraDepth);
        root.FitTo(Screen.Height);
        Label = root.Node.AddChild("Text").Add(new Label { Overflow = TextOverflow.ResizeHeight, OutlineWidth = 2f });
        Label.Node.Layer = Layers.DebugOverlay;
        root.Node.Spawn();
    }

    public Label Label { get; }

    /// <summary>Places the text's box: its top edge at <paramref name="top"/> pixels below the screen's top.</summary>
    public void Place(float left, float top, float width, float height, float fontSize, TextAlignment alignment)
    {
        float pivotX = alignment switch { TextAlignment.Left => 0f, TextAlignment.Right => 1f, _ => 0.5f };
        Label.Pivot = new Vector2(pivotX, 1f);
        Label.Size = new Vector2(width, height);
        Label.FontSize = fontSize;
        Label.Alignment = alignment;
        (this.left, this.top) = (left + pivotX * width, top);
        Write(Label.Text);
    }

    /// <summary>Sets the text; a text taller than the room left below its box rises until its last line shows.</summary>
    public void Write(string text)
    {
        Label.Text = text;
        float height = Label.PrintedSize.Y;
        float shownTop = MathF.Max(0f, MathF.Min(top, Screen.Height - height));
        Label.Node.LocalPosition = new Vector3(left - Screen.Width / 2f, Screen.Height / 2f - shownTop, 0f);
    }

    public void Show(bool shown) => root.Node.SetActive(shown);

    public void Destroy() => root.Node.Destroy();
}
