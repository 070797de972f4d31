using Scarper.Content.Art;
using Scarper.Game.Services.Ads;

namespace Scarper.Content.Screens;

/// <summary>
/// The question asked once, on the first start on a phone, before the game: may the ads use this device's data. It
/// is the template the ads layer copies; its script binds the two answers and the two links.
/// </summary>
public static class ConsentPanel
{
    public const string TitleTerm = "TEXTOS/CONSENT_TITLE";
    public const string MessageTerm = "TEXTOS/CONSENT_MESSAGE";
    public const string AcceptTerm = "TEXTOS/CONSENT_ACCEPT";
    public const string DeclineTerm = "TEXTOS/CONSENT_DECLINE";
    public const string PrivacyTerm = "TEXTOS/CONSENT_PRIVACY";
    public const string TermsTerm = "TEXTOS/CONSENT_TERMS";

    private static readonly Vector2 PanelSize = new(1000f, 1280f);
    private static readonly Vector2 LinkSize = new(400f, 120f);

    public static void Register() =>
        Resources.Register(ConsentDialog.TemplateName, static () => new Template(ConsentDialog.TemplateName, Build));

    /// <summary>The panel, filling the canvas it is put under.</summary>
    public static Node Build()
    {
        var root = new Node(ConsentDialog.TemplateName) { Layer = Layers.ConsentPanel };
        root.Add(new Widget { Size = new Vector2(Screen.Width, Screen.Height) });
        ScreenKit.Fill(root, "Veil", Palette.Outline.WithAlpha(0.8f)).ReceivesPointer = true;

        var panel = ScreenKit.Panel(root, "Panel", PanelSize);
        var heading = ScreenKit.Heading(panel.Node, "Title", TitleTerm);
        heading.Size = new Vector2(PanelSize.X - 2f * ScreenKit.Space.L, 120f);
        heading.Node.LocalPosition = new Vector3(0f, PanelSize.Y / 2f - 115f, 0f);

        var inset = ScreenKit.Inset(panel.Node, "Inset", new Vector2(PanelSize.X - 2f * ScreenKit.Space.M, 440f), new Vector2(0f, 210f));
        // Wide and small enough that each sentence breaks into lines of more than one word, in either language.
        var message = ScreenKit.Text(inset.Node, "Message", MessageTerm, ScreenKit.Font.Small);
        message.SetAnchor(inset.Node, left: ScreenKit.Space.S, bottom: ScreenKit.Space.M, right: -ScreenKit.Space.S, top: -ScreenKit.Space.M);

        var dialog = new ConsentDialog
        {
            acceptButton = ScreenKit.Button(panel.Node, "Accept", ButtonColor.Go, AcceptTerm, ScreenKit.ButtonSize.Main, new Vector2(0f, -150f)),
            declineButton = ScreenKit.Button(panel.Node, "Decline", ButtonColor.Disabled, DeclineTerm, ScreenKit.ButtonSize.Wide,
                new Vector2(0f, -370f)),
            privacyPolicyButton = ScreenKit.Button(panel.Node, "Privacy", ButtonColor.Move, PrivacyTerm, LinkSize,
                new Vector2(-LinkSize.X / 2f - ScreenKit.Space.XS, -570f)),
            termsOfServiceButton = ScreenKit.Button(panel.Node, "Terms", ButtonColor.Move, TermsTerm, LinkSize,
                new Vector2(LinkSize.X / 2f + ScreenKit.Space.XS, -570f)),
        };
        root.Add(dialog);
        return root;
    }
}
