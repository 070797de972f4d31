using Scarper.Content.Art;

namespace Scarper.Content.Screens;

/// <summary>
/// Gives a kit button its painted states: the face sinks into its lip while held, and turns grey while the button is
/// switched off. The button's own tint is kept white so that the painted colours show as they are.
/// </summary>
public sealed class PressedLook : Component
{
    public ButtonColor color;

    private Sprite? sprite;
    private Button? button;

    protected override void OnCreated()
    {
        sprite = Node.Get<Sprite>();
        button = Node.Get<Button>();
        button?.DisabledColor = Color.White;
        button?.PressedColor = Color.White;
    }

    protected override void Frame()
    {
        if (sprite is null || button is null)
            return;
        var shown = button.IsEnabled ? color : ButtonColor.Disabled;
        string name = ScreenSheet.Button(shown, button.IsPressed);
        if (sprite.SpriteName != name)
            sprite.SpriteName = name;
    }
}
