using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>
/// The question box, over everything: a title, a message and two answers, yes on the right and no on the left. The yes
/// button's edges are anchored either side of the box's centre line, so that the screens' controller can widen it
/// into a lone centred button when there is no "no".
/// </summary>
internal static class DialogPanel
{
    private static readonly Vector2 Size = new(900f, 760f);
    private static readonly Vector2 Answer = new(380f, 160f);
    private static readonly float AnswerY = -Size.Y / 2f + Space.M + Answer.Y / 2f;

    /// <summary>The gap between the two answers, half on each side of the centre line.</summary>
    private const float Gap = Space.M;

    public static void Build(ScreenBuild build)
    {
        var gui = build.Gui;
        var dialog = build.Panel(ScreenPanel.Dialog);
        Fill(dialog, "Dim", Palette.Outline.WithAlpha(0.6f)).ReceivesPointer = true;
        var box = Panel(dialog, "Box", Size);

        var title = Heading(box.Node, "Title", "", Font.Large);
        title.SetAnchor(box.Node, left: Space.L, bottom: Size.Y - Space.L - Font.Large * 1.3f, right: -Space.L, top: -Space.L);
        gui.dialogTitle = title;

        var message = Text(box.Node, "Message", null, Font.Body);
        message.MaxLines = 5;
        message.SetAnchor(box.Node, left: Space.L, bottom: Space.M + Answer.Y + Space.M, right: -Space.L, top: -Space.L - Font.Large * 1.3f - Space.M);
        gui.dialogMessage = message;

        var yes = Button(box.Node, "Yes", ButtonColor.Go, "", Answer, new Vector2(Gap / 2f + Answer.X / 2f, AnswerY), Dialog.OnDialogDone);
        var yesSprite = yes.Node.Require<Sprite>();
        yesSprite.LeftAnchor.Set(box.Node, 0.5f, Gap / 2f);
        yesSprite.RightAnchor.Set(box.Node, 0.5f, Gap / 2f + Answer.X);
        gui.dialogYesSprite = yesSprite;
        gui.dialogYes = yes.Node.FindChild("Caption")!.Require<Label>();

        var holder = box.Node.AddChild("NoHolder");
        var no = Button(holder, "No", ButtonColor.Leave, "", Answer, new Vector2(-Gap / 2f - Answer.X / 2f, AnswerY), Dialog.OnDialogCancel);
        gui.dialogNoHolder = holder;
        gui.dialogNo = no.Node.FindChild("Caption")!.Require<Label>();
    }
}
