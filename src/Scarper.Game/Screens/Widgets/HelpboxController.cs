namespace Scarper.Game.Screens;

/// <summary>A help box that opens while its button is held down and closes on release.</summary>
public sealed class HelpboxController : Component, IPointerHandler
{
    public Tween? helpBox;

    protected override bool Ticks => false;

    public void OpenHelpbox() => helpBox?.PlayForward();

    public void CloseHelpbox() => helpBox?.PlayReverse();

    public void OnPress(bool pressed)
    {
        if (pressed)
            OpenHelpbox();
        else
            CloseHelpbox();
    }

    protected override void OnEnabled() => CloseHelpbox();
}
