using Scarper.Content.Art;
using Scarper.Game;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The score at the end of a run: the balances at the top climbing as the run's takings count up, the score with the
// best beside it, the vehicle standing in the middle, and the ways on: play again, home, the shop and sharing.
public static partial class EndOfRunScreens
{
    public const string PlayAgainName = "Play", ScoreHomeName = "Home", ScoreShopName = "Shop", ShareName = "Share";

    /// <summary>Drawn after the screens behind the blur and before the modal panels.</summary>
    private const float ScoreCameraDepth = 10.5f;

    /// <summary>
    /// The vehicle stands at four hundred times its size in pixels; the holder brings a shop model of some four units
    /// down to about seven hundred pixels long.
    /// </summary>
    private const float ScoreModelScale = 0.4f;

    /// <summary>The vehicle shows its front and side, seen a little from above, rather than its back.</summary>
    private static readonly Quaternion ScoreModelTurn = Rotations.Euler(12f, 140f, 0f);

    private static void BuildScore(ScreenBuild build)
    {
        var gui = build.Gui;
        var callbacks = build.Callbacks;
        var panel = build.Panel(ScreenPanel.Score);
        float top = 960f, width = 1080f - 2f * Space.M;
        Fill(panel, "Dim", Dim);

        gui.totalCoins.Add(Balance(panel, "Coins", Art.Icon.Coin, new Vector2(-250f, top - 100f), 440f));
        gui.totalBills.Add(Balance(panel, "Bucks", Art.Icon.Buck, new Vector2(250f, top - 100f), 440f));

        var board = Panel(panel, "Board", new Vector2(width, 620f), new Vector2(0f, 470f)).Node;
        Sized(Heading(board, "Title", "TEXTOS/SCORE_TITLE", Font.Heading), width - 2f * Space.M, 120f, new Vector2(0f, 220f));
        var score = Sized(Text(board, "Score", null, Font.Title, Color.White), width - 2f * Space.M, 150f, new Vector2(0f, 90f));
        score.Weight = FontWeight.Bold;
        score.OutlineWidth = Font.Title / 12f;
        gui.finalScore = score;

        // The ribbon shows only when the score panel comes up straight after a record.
        var ribbon = Sized(Heading(board, "NewBest", "TEXTOS/SCORE_NEW_BEST", Font.Large), width - 2f * Space.M, 80f, new Vector2(0f, -20f));
        ribbon.Color = Palette.Gold;
        board.Add(new ShowOnNewHighScore { target = ribbon.Node });

        var best = Sized(Text(board, "BestCaption", "TEXTOS/SCORE_BEST", Font.Body), 360f, 70f, new Vector2(-200f, -20f));
        best.Alignment = TextAlignment.Right;
        var bestScore = Sized(Text(board, "Best", null, Font.Body, Palette.Gold), 360f, 70f, new Vector2(200f, -20f));
        bestScore.Alignment = TextAlignment.Left;
        bestScore.Weight = FontWeight.Bold;
        bestScore.Node.Add(new ShowHighestScore());
        ribbon.Node.Add(new HideWhileShown { other = [best.Node, bestScore.Node] });

        var takings = Inset(board, "Takings", new Vector2(width - 2f * Space.M, 150f), new Vector2(0f, -200f)).Node;
        Icon(takings, "CoinIcon", Art.Icon.Coin, 90f, new Vector2(-380f, 0f));
        gui.finalCoins = Amount(takings, "Coins", Palette.Gold, -130f);
        Icon(takings, "BuckIcon", Art.Icon.Buck, 90f, new Vector2(80f, 0f));
        gui.finalBills = Amount(takings, "Bucks", Palette.BuckGreen, 330f);

        BuildScoreVehicle(build, panel);

        Button(panel, PlayAgainName, ButtonColor.Play, "TEXTOS/SCORE_PLAY_AGAIN", ButtonSize.Main, new Vector2(0f, -560f), callbacks.OnClickPlay, Art.Icon.Play);
        float row = -780f, side = 330f;
        var small = new Vector2(300f, 150f);
        var captions = new[]
        {
            OneLine(Button(panel, ScoreHomeName, ButtonColor.Leave, "TEXTOS/SCORE_HOME", small, new Vector2(-side, row), callbacks.OnClickGPBack, Art.Icon.Home)),
            OneLine(Button(panel, ScoreShopName, ButtonColor.Move, "TEXTOS/SCORE_SHOP", small, new Vector2(0f, row), callbacks.OnClickOpenShop, Art.Icon.Shop)),
            OneLine(Button(panel, ShareName, ButtonColor.Move, "TEXTOS/SCORE_SHARE", small, new Vector2(side, row), callbacks.OnClickGPShare)),
        };
        panel.Add(new EvenTextSize { labels = [.. captions] });
    }

    // A short button's caption shrinks to one line rather than breaking a word. Sharing has no picture, which leaves
    // its longer word the room to stay readable; the row's three captions keep one size.
    private static Label OneLine(Button button)
    {
        var caption = button.Node.FindChild("Caption")!.Require<Label>();
        caption.MaxLines = 1;
        return caption;
    }

    private static Label Amount(Node parent, string name, Color color, float x)
    {
        var amount = Sized(Text(parent, name, null, Font.Large, color), 300f, 100f, new Vector2(x, 0f));
        amount.Weight = FontWeight.Bold;
        amount.Text = "0";
        return amount;
    }

    // The vehicle stands on the score panel in the interface's own space, seen by a camera of its own that matches the
    // interface's and draws only the vehicle's layer.
    private static void BuildScoreVehicle(ScreenBuild build, Node panel)
    {
        var gui = build.Gui;
        Inset(panel, "Stage", new Vector2(1080f - 2f * Space.M, 560f), new Vector2(0f, -150f));
        var holder = panel.AddChild("Vehicle", new Vector3(0f, -110f, 0f));
        holder.Layer = Layers.ScoreModel;
        holder.LocalScale = new Vector3(ScoreModelScale);
        holder.LocalRotation = ScoreModelTurn;
        gui.skinScore3D = holder;

        var uiCamera = build.Back.Node.FindChild("Camera")!.Get<Camera>()!;
        var camera = build.Back.Node.AddChild("CameraScore", uiCamera.Node.LocalPosition);
        camera.Add(new Camera
        {
            Orthographic = true,
            HalfHeight = uiCamera.HalfHeight,
            Near = uiCamera.Near,
            Far = uiCamera.Far,
            Depth = ScoreCameraDepth,
            Layers = LayerMask.Of(Layers.ScoreModel),
            Backdrop = Backdrop.Keep,
        });
        gui.cameraScore = camera;
        panel.Add(new ShowWhileOpen { target = camera });
    }
}
