namespace Scarper.Game.Screens;

// The shared question box: a title, a message, and a yes button that stands alone, centred, when there is no "no".
public sealed partial class GUIController
{
    public Label? dialogTitle;
    public Label? dialogMessage;
    public Label? dialogYes;
    public Label? dialogNo;

    /// <summary>The sprite of the yes button, whose edges are anchored in the panel.</summary>
    public Sprite? dialogYesSprite;

    /// <summary>What holds the no button; hidden with it in the one-button form.</summary>
    public Node? dialogNoHolder;

    /// <summary>The yes button's anchor offsets as laid out in the scene, in pixels; kept at start-up.</summary>
    public int dialogYesAnchorLeft;
    public int dialogYesAnchorRight;

    /// <summary>Shows the question box; an empty <paramref name="no"/> leaves only the yes button, centred.</summary>
    public void OpenPanelDialog(string title, string message, string yes, string no)
    {
        panelDialog?.SetActive(true);
        SetText(dialogTitle, title);
        SetText(dialogMessage, message);
        SetText(dialogYes, yes);
        SetText(dialogNo, no);

        bool single = no.Length == 0;
        if (dialogYesSprite is { } sprite)
        {
            // Offsets that mirror the right edge's keep the lone button on the centre line.
            sprite.LeftAnchor.Absolute = single ? -dialogYesAnchorRight - 1 : dialogYesAnchorLeft;
            sprite.RightAnchor.Absolute = dialogYesAnchorRight;
        }

        dialogNoHolder?.SetActive(!single);
        EnableBlur();
    }

    public void ClosePanelDialog()
    {
        panelDialog?.SetActive(false);
        DisableBlur();
    }

    private void KeepDialogLayout()
    {
        if (dialogYesSprite is not { } sprite)
            return;

        dialogYesAnchorLeft = (int)sprite.LeftAnchor.Absolute;
        dialogYesAnchorRight = (int)sprite.RightAnchor.Absolute;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
