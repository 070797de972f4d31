namespace Scarper.Game.Screens;

// The HUD's pause button. Disabled, it greys every sprite it is drawn with, so a dead player's button looks dead.
public sealed partial class GUIController
{
    public Button? pauseBtt;

    public void DisablePauseBtt()
    {
        if (pauseBtt is null)
            return;

        pauseBtt.IsEnabled = false;
        TintSprites(pauseBtt.Node, pauseBtt.DisabledColor);
    }

    public void EnablePauseBtt()
    {
        if (pauseBtt is null)
            return;

        pauseBtt.IsEnabled = true;
        pauseBtt.Node.SetActive(true);
        TintSprites(pauseBtt.Node, pauseBtt.DefaultColor);
    }

    private static void TintSprites(Node node, Color color)
    {
        foreach (var sprite in node.GetAllInChildren<Sprite>(includeInactive: true))
            sprite.Color = color;
    }
}
