using Scarper.Game.Screens;

namespace Scarper.Playtest;

/// <summary>
/// Finds the screens' buttons and says where a finger would land on them: the middle of the button as its interface
/// camera shows it, in the 1080 x 1920 pixels of the screen, from the bottom left.
/// </summary>
public static class ScreenFinger
{
    /// <summary>The button named <paramref name="name"/> on the panel of <paramref name="screen"/>, shown or not.</summary>
    public static Node? Find(ScreenPanel screen, string name) =>
        GUIController.Instance?.Panel(screen)?.SelfAndDescendants().FirstOrDefault(node => node.Name == name && node.Get<Button>() is not null);

    /// <summary>The button is on screen and takes presses.</summary>
    public static bool CanPress(Node? button) => button is { IsActive: true } && button.Get<Button>() is { IsEnabled: true };

    /// <summary>Where the middle of <paramref name="node"/>'s widget shows on the screen.</summary>
    public static Vector2 PointOf(Node node)
    {
        var widget = node.Get<Widget>() ?? throw new InvalidOperationException($"{node.Name} is not a widget");
        var root = node.GetInParents<UIRoot>() ?? throw new InvalidOperationException($"{node.Name} is on no interface root");
        var camera = root.Node.FindChild("Camera")?.Get<Camera>() ?? throw new InvalidOperationException($"{root.Node.Name} has no camera");
        return WidgetProjection.ToScreen(widget.WorldCenter, camera);
    }
}
