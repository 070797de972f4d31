using Scarper.Content.Art;
using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

/// <summary>
/// The home screen over the bank: the balances at the top, the options and the leaderboard on the left, the support
/// mail and the three social pages on the right, the free box, the big Play button low down and the bar of the garage,
/// missions and shop at the foot.
/// </summary>
internal static class HomePanel
{
    private const float Margin = 60f;
    private const float Top = 960f, Bottom = -960f, Right = 540f;

    private const float BalanceWidth = 430f;
    private static readonly float BalanceY = Top - Margin - 55f;

    private const float SideButton = 150f;
    private static readonly float SideX = Right - Margin - SideButton / 2f;
    private static readonly float SideTop = BalanceY - 190f;
    private const float SideStep = 175f;

    private static readonly float BarY = Bottom + Margin + 90f;
    private static readonly Vector2 BarButton = new(300f, 180f);
    private const float BarStep = 340f;

    private static readonly float PlayY = BarY + 90f + Space.XL + 100f;
    private static readonly Vector2 FreeBoxSize = new(380f, 150f);

    /// <summary>How far off the screen the side buttons start their entrance.</summary>
    private const float SlideDistance = 320f;
    private const float SlideStagger = 0.08f;

    public static void Build(ScreenBuild build)
    {
        var gui = build.Gui;
        var calls = build.Callbacks;
        var home = build.Panel(ScreenPanel.Ini);

        gui.totalCoins.Add(Balance(home, "Coins", Art.Icon.Coin, new Vector2(-Right + Margin + BalanceWidth / 2f, BalanceY), BalanceWidth));
        gui.totalBills.Add(Balance(home, "Bucks", Art.Icon.Buck, new Vector2(Right - Margin - BalanceWidth / 2f, BalanceY), BalanceWidth));

        LeftColumn(home, gui, calls);
        RightColumn(home, gui, calls);
        FreeBox(home, gui, calls);

        // The Play button bobs inside a holder that beats, so that its own press look keeps the scale it was given.
        var beat = home.AddChild("PlayBeat", new Vector3(0f, PlayY, 0f));
        HomeMotions.Beat(beat);
        var play = Button(beat, "Play", ButtonColor.Play, HomeTerms.Play, ButtonSize.Main, Vector2.Zero, calls.OnClickPlay, Art.Icon.Play);
        gui.playLabel = play.Node;
        HomeMotions.Bob(play.Node, Space.S * 0.75f);

        BarButtonOf(home, "Garage", HomeTerms.Garage, Art.Icon.Garage, -BarStep, calls.OnClickOpenPlayer);
        BarButtonOf(home, "Missions", HomeTerms.Missions, Art.Icon.Missions, 0f, calls.OnClickOpenMission);
        BarButtonOf(home, "Shop", HomeTerms.Shop, Art.Icon.Shop, BarStep, calls.OnClickOpenShop);
    }

    /// <summary>A button of the bar at the foot: its icon over its caption, so long words keep their size.</summary>
    private static void BarButtonOf(Node home, string name, string term, Icon icon, float x, Action press)
    {
        const float iconSide = 84f, captionHeight = 52f;
        var button = Button(home, name, ButtonColor.Move, null, BarButton, new Vector2(x, BarY), press);
        float iconY = BarButton.Y / 2f - Space.XS - iconSide / 2f;
        Icon(button.Node, "Icon", icon, iconSide, new Vector2(0f, iconY), ContentDepth + 1);
        var caption = Caption(button.Node, "Caption", term, captionHeight * 0.85f, ContentDepth + 2);
        caption.MaxLines = 1;
        caption.SetAnchor(button.Node, left: Space.S, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -(BarButton.Y - Buttons.Lip - Space.XS - captionHeight));
    }

    private static void LeftColumn(Node home, GUIController gui, GUICallbacks calls)
    {
        SideButtonOf(home, "Options", HomeIcon.Options, new Vector2(-SideX, SideTop), calls.OnClickOpenOptions);
        var ranking = SideButtonOf(home, "Leaderboard", HomeIcon.Leaderboard, new Vector2(-SideX, SideTop - SideStep), calls.OnClickOMLeaderboard);

        // The name of the device's game service, which only some devices show under the button.
        var caption = Caption(ranking.Node, "Caption", HomeTerms.Leaderboard, Font.Small * 0.8f);
        caption.Size = new Vector2(SideButton + Space.L, Font.Small);
        caption.Node.LocalPosition = new Vector3(0f, -SideButton / 2f - Space.S, 0f);
        gui.leaderboardText = caption.Node;
    }

    private static void RightColumn(Node home, GUIController gui, GUICallbacks calls)
    {
        var mail = SideButtonOf(home, "Mail", HomeIcon.Mail, new Vector2(SideX, SideTop), calls.OnClickMail);
        gui.mailBtt = mail.Node;
        HomeMotions.SlideIn(mail.Node, new Vector2(SlideDistance, 0f));

        var social = new (string Name, string Glyph, ButtonColor Color, Action Press)[]
        {
            (GUIController.FacebookKey, "f", ButtonColor.Move, static () => Social()?.OnClickFacebookButton()),
            (GUIController.TwitterKey, "t", ButtonColor.Move, static () => Social()?.OnClickTwitterButton()),
            (GUIController.GooglePlusKey, "g+", ButtonColor.Leave, static () => Social()?.OnClickGoogleButton()),
        };
        for (int i = 0; i < social.Length; i++)
        {
            var (name, glyph, color, press) = social[i];
            var at = new Vector2(SideX, SideTop - SideStep * (i + 1));
            var button = Button(home, name, color, null, new Vector2(SideButton), at, press);
            var letter = Heading(button.Node, "Glyph", "", Font.Heading * 0.8f, ContentDepth + 2);
            letter.Text = glyph;
            letter.Node.LocalPosition = new Vector3(0f, Buttons.Lip / 2f, 0f);
            letter.Size = new Vector2(SideButton, SideButton * 0.8f);
            var reward = RewardTag(button.Node);
            HomeMotions.SlideIn(button.Node, new Vector2(SlideDistance, 0f), SlideStagger * (i + 1));

            switch (name)
            {
                case GUIController.FacebookKey:
                    (gui.facebookButton, gui.facebookRw) = (button.Node, reward);
                    break;
                case GUIController.TwitterKey:
                    (gui.twitterButton, gui.twitterRw) = (button.Node, reward);
                    break;
                default:
                    (gui.googlePlusButton, gui.googlePlusRw) = (button.Node, reward);
                    break;
            }
        }
    }

    /// <summary>What a visit pays: a coin and the amount, on a pill to the left of the button.</summary>
    private static Label RewardTag(Node button)
    {
        const float width = 170f, height = 76f;
        var pill = button.AddChild("Reward", new Vector3(-SideButton / 2f - Space.XS - width / 2f, 0f, 0f))
            .Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Bar, Kind = SpriteKind.Sliced, Depth = ContentDepth });
        pill.Size = new Vector2(width, height);
        Icon(pill.Node, "Coin", Art.Icon.Coin, height * 0.9f, new Vector2(-width / 2f + height * 0.45f, 0f), ContentDepth + 1);
        var amount = Text(pill.Node, "Amount", null, Font.Small, Palette.Gold, ContentDepth + 2);
        amount.Weight = FontWeight.Bold;
        amount.SetAnchor(pill.Node, left: height * 0.85f, right: -Space.XS);
        amount.Text = "+200";
        return amount;
    }

    private static void FreeBox(Node home, GUIController gui, GUICallbacks calls)
    {
        var at = new Vector2(-Right + Margin + FreeBoxSize.X / 2f, PlayY + ButtonSize.Main.Y / 2f + Space.M + FreeBoxSize.Y / 2f);
        var button = Button(home, "FreeBox", ButtonColor.Go, null, FreeBoxSize, at, calls.OnClickMMFreeBox, Art.Icon.Box);
        gui.freeBoxButton = button;

        // The box at the left end, the captions or the countdown beside it.
        float side = FreeBoxSize.Y * 0.55f, left = Space.S + side + Space.XS;
        button.Node.FindChild("Icon")!.LocalPosition = new Vector3(-FreeBoxSize.X / 2f + Space.S + side / 2f, Buttons.Lip / 2f, 0f);
        gui.freeBoxFirstText = FreeBoxCaption(button.Node, "First", HomeTerms.FirstFreeBox, left).Node;
        gui.freeBoxText = FreeBoxCaption(button.Node, "Later", HomeTerms.FreeBox, left).Node;

        // The countdown to the next free box, in the captions' place while none is there to take.
        var timer = Text(button.Node, "Timer", null, Font.Body, Color.White, CaptionDepth);
        timer.Weight = FontWeight.Bold;
        timer.SetAnchor(button.Node, left: left, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -Space.XS);
        timer.Node.Add(new BoxTimer());
        // While one of the captions says that a box waits.
        Node[] offers = [gui.freeBoxFirstText, gui.freeBoxText];
        Sparkle(button.Node.Require<Sprite>(), () => Array.Exists(offers, static caption => caption.ActiveSelf));
    }

    private static Label FreeBoxCaption(Node button, string name, string term, float left)
    {
        var caption = Caption(button, name, term, Font.Small, CaptionDepth);
        caption.MaxLines = 2;
        caption.Overflow = TextOverflow.Shrink;
        caption.SetAnchor(button, left: left, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -Space.XS);
        caption.Node.SetActive(false);
        return caption;
    }

    /// <summary>A square blue button with one of the home icons.</summary>
    private static Button SideButtonOf(Node parent, string name, HomeIcon icon, Vector2 at, Action press)
    {
        var button = Button(parent, name, ButtonColor.Move, null, new Vector2(SideButton), at, press);
        HomeSheet.Icon(button.Node, "Icon", icon, SideButton * 0.6f, new Vector2(0f, Buttons.Lip / 2f), ContentDepth + 1);
        return button;
    }

    // The social pages' rules stand in the scene beside the screens once the app's services are there.
    private static SocialRewardController? Social() => Scene.Find<SocialRewardController>();
}
