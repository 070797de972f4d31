/*
 * Builds the debug overlay as one node tree: a root with its own camera depth, a DebugController
 * on it, a panel of buttons that call that controller, and a separate button that shows or hides
 * the panel. Build places the rows from the top down through a running y, which Row lowers after
 * each button, so the order of the calls is the order on the screen.
 */
using Scarper.Content.Art;
using Scarper.Game.Services.Debug;

namespace Scarper.Content.Screens;

/// <summary>
/// The developer's panel, shown in a game started with --debug only: a small button at the left edge opens a column of
/// buttons that test the ads, forget the save, change the language, reload the game from its loading scene and add
/// a mystery box to the run. It sits on its own root above every screen.
/// </summary>
public static class DebugPanel
{
    public const string NodeName = "DebugPanel";
    public const string OpenTerm = "TEXTOS/DEBUG_OPEN";
    public const string TitleTerm = "TEXTOS/DEBUG_TITLE";
    public const string AdTestTerm = "TEXTOS/DEBUG_AD_TEST";
    public const string ResetTerm = "TEXTOS/DEBUG_RESET_DATA";
    public const string LanguageTerm = "TEXTOS/DEBUG_LANGUAGE";
    public const string ReloadTerm = "TEXTOS/DEBUG_RELOAD";
    public const string BoxTerm = "TEXTOS/DEBUG_MAGIC_BOX";

    private const float CameraDepth = 101f;
    private const float RowHeight = 130f, RowGap = ScreenKit.Space.S;
    private static readonly Vector2 PanelSize = new(620f, 1060f);
    private static readonly Vector2 RowSize = new(500f, RowHeight);
    private static readonly Vector2 OpenSize = new(200f, 100f);

    public static Node Build()
    {
        var root = UIRoot.Create(NodeName, Layers.DebugOverlay, CameraDepth);
        root.Node.Add(new HideOnProductionBuild());
        root.Node.Add(new DebugUIRoot());
        var debug = root.Node.Add(new DebugController());

        // Half the panel's width is added to the screen's left edge, which leaves a gap of Space.S
        // beside it.
        var panel = ScreenKit.Panel(root.Node, "Panel", PanelSize, new Vector2(-Screen.Width / 2f + PanelSize.X / 2f + ScreenKit.Space.S, 0f));
        var title = ScreenKit.Heading(panel.Node, "Title", TitleTerm, ScreenKit.Font.Large);
        title.Size = new Vector2(PanelSize.X - 2f * ScreenKit.Space.M, 90f);
        title.Node.LocalPosition = new Vector3(0f, PanelSize.Y / 2f - 80f, 0f);

        // The centre of the first row: its top edge lies 140 plus one gap below the panel's top.
        float y = PanelSize.Y / 2f - 140f - RowHeight / 2f - RowGap;
        Row(panel.Node, "AdTest", AdTestTerm, ref y, debug.OpenAdTest);
        Row(panel.Node, "ResetData", ResetTerm, ref y, debug.ResetData);
        Row(panel.Node, "Language", LanguageTerm, ref y, debug.ChangeLanguage);
        var language = ScreenKit.Text(panel.Node, "CurrentLanguage", null, ScreenKit.Font.Small, Palette.Gold);
        language.Size = new Vector2(RowSize.X, 60f);
        // Here y is already the centre of the next row, so this sets the label near that row's
        // top, just under the language button; the 60 taken off next, the label's height, moves
        // the remaining rows clear of it.
        language.Node.LocalPosition = new Vector3(0f, y + RowHeight / 2f - 10f, 0f);
        y -= 60f;
        Row(panel.Node, "Reload", ReloadTerm, ref y, debug.Reload);
        Row(panel.Node, "MagicBox", BoxTerm, ref y, debug.AddMagicBox);
        debug.currentLanguageLabel = language;
        panel.Node.SetActive(false);

        // A child of the root and not of the panel, so it stays usable while the panel is hidden,
        // and it sits just above the panel's top edge, so the open panel does not cover it.
        var open = ScreenKit.Button(root.Node, "Open", ButtonColor.Disabled, OpenTerm, OpenSize,
            new Vector2(-Screen.Width / 2f + OpenSize.X / 2f + ScreenKit.Space.XS, PanelSize.Y / 2f + OpenSize.Y / 2f + ScreenKit.Space.S));
        open.Clicked += () => panel.Node.SetActive(!panel.Node.ActiveSelf);
        return root.Node;
    }

    /// <summary>
    /// Takes y as the button's centre and leaves it at the centre of the next row, 130 plus one gap
    /// lower.
    /// </summary>
    private static void Row(Node panel, string name, string term, ref float y, Action press)
    {
        ScreenKit.Button(panel, name, ButtonColor.Move, term, RowSize, new Vector2(0f, y), press);
        y -= RowHeight + RowGap;
    }
}
