/*
 * Runs the whole game and works its home screen with touches, checking which panels open, how the
 * intro plays, and how texts and the question box are laid out. The constructor brings the game to
 * a loaded, idle home screen before each test. Tests find a widget by panel and name, and Touch
 * turns its centre into a screen point, queues the press and runs the frames that handle it. State
 * is then read back from GUIController, GameData and the scene's nodes, so an assertion placed
 * before those frames would see the old state.
 */
using Scarper.Content.Scenes;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.Screens.Home;

/// <summary>The real home screen, its options and the question box, pressed by touches where a player's finger lands.</summary>
public sealed class HomeScreenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already booted when the
    /// constructor searches the scene.
    /// </summary>
    private readonly TestGame game = TestGame.Boot();

    public HomeScreenTests()
    {
        // A stand-in that starts runs by itself may still be in the scene; the home screen waits for the player.
        foreach (var root in Scene.AllNodes().Where(static node => node.Parent is null && node.Name == "RunStarter").ToList())
            root.SetActive(false);
        game.Until(() => game.Road.loadingComplete, seconds: 30f);
        game.Frames(2);
    }

    private static GUIController Gui => GUIController.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Garage", ScreenPanel.Player)]
    [InlineData("Missions", ScreenPanel.Mission)]
    [InlineData("Shop", ScreenPanel.Shop)]
    [InlineData("Options", ScreenPanel.Options)]
    public void A_button_of_the_home_screen_opens_its_screen(string button, ScreenPanel opens)
    {
        Assert.True(Gui.IsPanelIni());

        Touch(Widget(ScreenPanel.Ini, button));

        Assert.True(Gui.IsOpen(opens));
        Assert.False(Gui.IsPanelIni());
    }

    [Fact]
    public void Play_starts_the_intro_the_bank_doors_burst_open_and_the_run_begins()
    {
        // The doors are looked up before the press, and the same node is read again once the intro
        // is under way.
        var doors = Scene.Find(HomeBackdrop.NodeName)!.FindChild("Bank")!.FindChild("Doors")!;

        Touch(Widget(ScreenPanel.Ini, "Play"));
        game.Frames(30);

        Assert.False(Gui.IsPanelIni());
        Assert.True(MainMenuSceneController.Instance!.IsAnimation());
        // After thirty frames the clip may still be playing or may have ended; in the second case
        // the left door must have swung past 90 degrees.
        Assert.True(doors.Require<ClipPlayer>().IsPlaying || doors.FindChild("Left")!.LocalEuler.Y > 90f);
        game.Until(() => game.Run.PlayerIsRunning(), seconds: 10f);
    }

    [Fact]
    public void Through_the_intro_the_middle_of_the_view_is_the_street_never_a_house_front()
    {
        Touch(Widget(ScreenPanel.Ini, "Play"));
        game.Frames(1);
        var camera = CameraFollow.Instance!.Node;
        var player = camera.Require<ClipPlayer>();
        var intro = player.State(CameraFollow.IntroClip)!;
        Assert.True(player.IsPlaying);

        // Steps through the clip in sixtieths of its length, whatever that length is.
        for (float t = 0f; t <= intro.Clip.Length; t += intro.Clip.Length / 60f)
        {
            // Setting the time and sampling poses the camera directly. No game frame runs between
            // samples, so nothing else moves it.
            intro.Time = t;
            player.Sample();
            var at = camera.Position;
            var forward = camera.Forward;
            Assert.True(MathF.Abs(at.X) < HomeStreet.FrontX - 1f, $"at {t:0.00} s the camera is at x {at.X:0.0}, in the houses");
            // This must hold before the division below: a level view never meets the ground, and
            // an upward one would meet it behind the camera.
            Assert.True(forward.Y < 0f, $"at {t:0.00} s the camera looks up");
            // Where the line of sight meets the ground must lie between the house fronts: otherwise a wall fills the view.
            var ground = at + forward * (at.Y / -forward.Y);
            // For example, from a height of 6 with a forward of (0.1, -0.5, -0.86) the factor is
            // 12, so the sight line lands 1.2 to the side of the camera.
            Assert.True(MathF.Abs(ground.X) < HomeStreet.FrontX, $"at {t:0.00} s the camera looks into a house front (x {ground.X:0.0})");
        }
    }

    [Fact]
    public void Back_home_after_a_run_the_bank_doors_are_shut_the_officers_inside_and_the_camera_before_the_bank()
    {
        var bank = Scene.Find(HomeBackdrop.NodeName)!.FindChild("Bank")!;
        var officer = bank.FindChild("Officer 1")!;
        var inside = officer.LocalPosition;
        Touch(Widget(ScreenPanel.Ini, "Play"));
        game.Until(() => game.Run.PlayerIsRunning(), seconds: 10f);
        // Shows that the intro really moved the officer; without it, finding him in his old place
        // later would prove nothing.
        Assert.NotEqual(inside, officer.LocalPosition);

        GUICallbacks.Instance!.OnClickGPHome();
        game.Frames(2);

        Assert.True(Gui.IsPanelIni());
        Assert.Equal(0f, bank.FindChild("Doors")!.FindChild("Left")!.LocalEuler.Y, 0.01f);
        Assert.Equal(inside, officer.LocalPosition);
        var camera = CameraFollow.Instance!.Node;
        // A dot product above 0.95 allows about 18 degrees away from straight along negative Z.
        Assert.True(Vector3.Dot(camera.Forward, -Vector3.UnitZ) > 0.95f, "the camera looks back at the bank");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_text_of_the_home_screen_and_the_options_keeps_a_readable_size_with_nine_digit_balances(string language)
    {
        game.Seconds(1f);
        // Language and balances are set before measuring, so the labels are fitted to the
        // translated texts and the widest numbers.
        TranslationsManager.Instance.localizationSource.CurrentLanguage = language;
        LocalizedLabel.RefreshAll();
        Gui.SetTotalCoins(999_999_999);
        Gui.SetTotalBills(999_999_999);
        Gui.freeBoxFirstText!.SetActive(true);
        Gui.OpenPanelOptions();
        game.Seconds(1f);
        // Opening the options takes the home panel away, so it is switched back on to have the
        // labels of both panels measured together.
        Gui.panelIni!.SetActive(true);
        game.Frames(1);

        var labels = ((ScreenPanel[])[ScreenPanel.Ini, ScreenPanel.Options])
            .SelectMany(panel => Gui.Panel(panel)!.GetAllInChildren<Label>())
            .Where(label => label.Text.Length > 0);
        foreach (var label in labels)
        {
            Assert.True(label.FittedScale >= 0.6f, $"\"{label.Text}\" on {label.Node.Name} is shrunk to {label.FittedScale:0.00}");
            var at = ScreenPoint(label.Node);
            // The point is the label's centre, so half the printed width must fit on either side:
            // a text 200 wide needs its centre between 100 and 980 on a screen 1080 wide.
            Assert.True(at.X >= label.PrintedSize.X / 2f && at.X <= Screen.Width - label.PrintedSize.X / 2f, $"\"{label.Text}\" runs off the screen");
        }
    }

    [Fact]
    public void The_options_switch_the_sound_and_their_back_button_returns_home()
    {
        Touch(Widget(ScreenPanel.Ini, "Options"));
        game.Seconds(0.8f);
        Assert.True(Gui.IsBlurEnabled(), "the home scene is blurred behind the options");
        var sound = Widget(ScreenPanel.Options, "Sound");
        Assert.True(sound.FindChild("ON")!.IsActive);

        Touch(sound);

        // Reads the saved setting, so the press must change more than the ON and OFF marks.
        Assert.False(GameData.LoadSound());
        Assert.True(sound.FindChild("OFF")!.IsActive);
        Assert.False(sound.FindChild("ON")!.IsActive);

        game.Seconds(0.5f);
        Touch(Widget(ScreenPanel.Options, "Back"));
        Assert.True(Gui.IsPanelIni());
        Assert.False(Gui.IsBlurEnabled());
    }

    [Fact]
    public void A_social_button_pays_its_coins_once_the_player_is_back_and_then_goes_for_good()
    {
        var twitter = Widget(ScreenPanel.Ini, GUIController.TwitterKey);
        Assert.Equal("200", Gui.twitterRw!.Text);
        int coins = GameData.LoadCoin();

        // The side buttons slide in with the first home screen.
        game.Seconds(1.5f);
        Touch(twitter);
        // Going to the background and back plays the part of the player leaving for the social
        // page. The frames after each switch let the game notice it before the next one.
        Engine.SetInBackground(true);
        game.Frames(2);
        Engine.SetInBackground(false);
        game.Frames(2);

        Assert.Equal(coins + 200, GameData.LoadCoin());
        Assert.False(twitter.IsActive);
        Assert.True(Widget(ScreenPanel.Ini, GUIController.FacebookKey).IsActive);
        Assert.True(Gui.IsPanelDialog());
    }

    [Fact]
    public void The_high_score_stands_on_the_bank_over_the_home_screen_and_goes_with_it()
    {
        Assert.Equal("HIGH SCORE\n0", Gui.highscore3D!.Text);
        Assert.True(Gui.highscore3D.Node.IsActive, "the high score is hidden");
        Assert.True(Gui.highscore3D.PrintedSize.X > 0f);

        Touch(Widget(ScreenPanel.Ini, "Shop"));

        Assert.False(Gui.highscore3D.Node.IsActive);
    }

    [Fact]
    public void The_question_box_shows_two_answers_side_by_side_or_one_across_the_middle()
    {
        var box = Gui.panelDialog!.FindChild("Box")!;
        bool? answer = null;
        // Only this first box gets a callback. It is never answered, which the last assertion of
        // the test relies on.
        Dialog.Create("Title", "A question?", "YES", "NO").OnComplete = result => answer = result;
        game.Frames(1);

        // The box holds every press until it is answered: the home screen's buttons behind it stay untouched.
        Touch(Widget(ScreenPanel.Ini, "Options"));
        Assert.True(Gui.IsPanelDialog());
        Assert.False(Gui.IsPanelOptions());

        var yes = Gui.dialogYesSprite!;
        var no = Gui.dialogNoHolder!.FindChild("No")!.Require<Sprite>();
        Assert.True(no.Node.IsActive);
        Assert.True(CentreX(no) < CentreX(box.Require<Sprite>()) && CentreX(yes) > CentreX(box.Require<Sprite>()));
        Assert.True(Left(yes) > Right(no), "the answers overlap");
        // Kept now because the same sprite is stretched for the box with one answer.
        float pairWidth = yes.Width;

        // Replaces the open question without answering it; with no answer texts given, the box
        // falls back to a single OK.
        Dialog.Create("Title", "Just so you know.");
        game.Frames(1);

        Assert.False(Gui.dialogNoHolder.IsActive);
        Assert.Equal(CentreX(box.Require<Sprite>()), CentreX(yes), 1f);
        Assert.True(yes.Width > pairWidth);
        Assert.Equal("OK", Gui.dialogYes!.Text);

        Touch(yes.Node);
        Assert.False(Gui.IsPanelDialog());
        // Pressing OK on the second box must not reach the callback left by the first.
        Assert.Null(answer);
    }

    private static float CentreX(Widget widget) => ScreenPoint(widget.Node).X;

    /// <summary>
    /// Takes Width as screen pixels, which holds while the widget is drawn at its own size.
    /// </summary>
    private static float Left(Widget widget) => CentreX(widget) - widget.Width / 2f;

    private static float Right(Widget widget) => CentreX(widget) + widget.Width / 2f;

    /// <summary>
    /// Where a name occurs more than once in the panel, the first node in walking order is taken. A
    /// missing name throws with the panel and name rather than failing later on a null.
    /// </summary>
    private static Node Widget(ScreenPanel panel, string name) =>
        Gui.Panel(panel)!.SelfAndDescendants().FirstOrDefault(node => node.Name == name)
            ?? throw new InvalidOperationException($"{panel} has no widget {name}");

    /// <summary>A finger down and up on the widget's centre, as the screen sees it (1080 x 1920, origin bottom left).</summary>
    private void Touch(Node widget)
    {
        var at = ScreenPoint(widget);
        // Down and up are queued together at one point, so the press cannot turn into a drag; the
        // frames after them let the interface react before the test looks.
        game.Input.TouchDown(at);
        game.Input.TouchUp(at);
        game.Frames(3);
    }

    private static Vector2 ScreenPoint(Node widget)
    {
        // The interface root has its origin at the screen's centre, while touches count from the
        // bottom left. Adding half the screen turns a local (0, 0) into (540, 960) on a 1080 x
        // 1920 screen.
        var root = widget.GetInParents<UIRoot>()!;
        var local = root.Node.InverseTransformPoint(widget.Require<Widget>().WorldCenter);
        return new Vector2(local.X + Screen.Width / 2f, local.Y + Screen.Height / 2f);
    }
}
