namespace Scarper.Playtest;

/// <summary>Finds the buttons a player can see and presses them through the input queue, as a finger would.</summary>
public static class Fingers
{
    /// <summary>Buttons that are on the screen, switched on and not faded out.</summary>
    public static IEnumerable<Button> ShownButtons()
    {
        foreach (var button in Scene.FindAll<Button>())
        {
            if (button.IsEnabled && button.Node.IsActive && button.Node.Get<Widget>() is { } widget && widget.FinalAlpha > 0.1f)
                yield return button;
        }
    }

    /// <summary>The shown button whose node is called <paramref name="name"/>, or whose name holds it.</summary>
    public static Button? Find(string name) =>
        ShownButtons().FirstOrDefault(button => button.Node.Name == name) ??
        ShownButtons().FirstOrDefault(button => button.Node.Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The middle of a button in the screen's pixels, through the camera that draws its layer.</summary>
    public static Vector2 ScreenPoint(Button button)
    {
        var widget = button.Node.Get<Widget>()!;
        var camera = Camera.All.FirstOrDefault(camera => camera.Layers.Contains(button.Node.Layer));
        if (camera is null)
            return new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var point = camera.WorldToScreen(widget.WorldCenter);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Puts a finger down on the button; the caller lifts it a frame or more later with <see cref="Lift"/>.</summary>
    public static Vector2 PutDown(InputQueue input, Button button)
    {
        var point = ScreenPoint(button);
        input.TouchDown(point);
        return point;
    }

    public static void Lift(InputQueue input, Vector2 point) => input.TouchUp(point);
}
