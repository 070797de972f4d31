/*
 * Builds a headless game around SocialRewardController, so that tests can press buttons, leave the
 * game and read the coins and opened addresses. The constructor boots the engine with the store
 * and the recording device, then spawns the shop, buttons and labels, sets the hooks, and only
 * then spawns the controller and runs a frame. Engine, hooks and resources are static, so one
 * world must be disposed before the next is built.
 */
using Scarper.Game.Progress;
using Scarper.Tests.Game.Services;
using Scarper.Tests.Platform;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Progress.Social;

/// <summary>
/// A headless game with the home screen's three social buttons, their reward labels, an empty shop for the coins, and a
/// device that writes down every address it opens.
/// </summary>
internal sealed class SocialWorld : IDisposable
{
    /// <summary>
    /// Facebook and Twitter have an app address besides their web page; Google Plus has only the
    /// web page.
    /// </summary>
    public static readonly SocialPages Pages = new(
        "https://example.com/fb", "https://example.com/tw", "https://example.com/gp", "fb://page/makers", "twitter://user?id=1");

    private readonly Headless game;
    private readonly Dictionary<string, Node> buttons = [];
    private readonly Dictionary<string, Label> labels = [];

    public SocialWorld(bool online = true, bool onPhone = true, MemoryStore? store = null, params string[] installed)
    {
        // Passing the store of an earlier world plays a restart with its coins and claims kept.
        Store = store ?? new MemoryStore();
        foreach (string package in installed)
            Recording.Installed.Add(package);
        // The device holds the same Reach object, so the value set on the next line reaches it
        // too.
        var device = Recording.AsDevice() with { Reachability = Reach, Build = new BuildInfo(OnPhone: onPhone) };
        Reach.Current = online ? Reachability.Connected : Reachability.None;

        game = new Headless(boot: host =>
        {
            // Clears what an earlier test left in static state, and comes before Boot so that it
            // cannot undo the new set-up.
            StaticState.Reset();
            Engine.Boot(host with { Store = Store, Device = device });
        });
        Resources.Register(PurchasesManager.ResourceName, static () => new PurchasesManager());
        new Node("Shop").Add(new ShopCharacter()).Node.Spawn();

        foreach (string name in new[] { SocialRewardController.Facebook, SocialRewardController.Twitter, SocialRewardController.GooglePlus })
        {
            buttons[name] = new Node(name + "Button").Spawn();
            labels[name] = buttons[name].AddChild("Reward").Add(new Label());
        }
        // The hooks are set before the controller spawns, so its start finds the buttons and
        // labels.
        SocialHooks.GetSocialButtons = () => buttons;
        SocialHooks.GetSocialRewardLabels = () => labels;
        SocialHooks.Pages = Pages;

        Particles = new Node("Particles").Spawn();
        Controller = new Node("Social").Add(new SocialRewardController()).Node.Spawn().Require<SocialRewardController>();
        Controller.rewardClaimedParticles = Particles;
        game.Run();
    }

    public MemoryStore Store { get; }

    public RecordingDevice Recording { get; } = new();

    public FixedReachability Reach { get; } = new(Reachability.Connected);

    public SocialRewardController Controller { get; }

    public Node Particles { get; }

    public int Coins => GameData.LoadCoin();

    /// <summary>
    /// Filtered anew at each reading, so it includes addresses opened since the last one.
    /// </summary>
    public IEnumerable<string> Opened => Recording.Calls.Where(call => call.StartsWith("open ", StringComparison.Ordinal));

    public bool ButtonShown(string name) => buttons[name].ActiveSelf;

    public string RewardText(string name) => labels[name].Text;

    /// <summary>The player leaves for the page and comes back to the game.</summary>
    public void GoAwayAndBack()
    {
        Engine.SetInBackground(true);
        // A frame runs after each switch, so the game sees the player leave before it sees the
        // return.
        game.Run();
        Engine.SetInBackground(false);
        game.Run();
    }

    public void Run(int frames = 1) => game.Run(frames);

    public void Dispose()
    {
        game.Dispose();
        StaticState.Reset();
    }
}
