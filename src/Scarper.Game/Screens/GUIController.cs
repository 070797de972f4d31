using Scarper.Game.Road.Shading;

namespace Scarper.Game.Screens;

/// <summary>
/// Owns every screen of the game. Each screen is a panel node of the 2D interface, shown by switching it on. The
/// controller switches panels, starts the interface up, refreshes the in-run screens every physics step, shows the
/// shared question box, lays 3D models over 2D frames and keeps the blur behind the modal panels. Its jobs are split
/// by screen into the files beside this one.
/// </summary>
public sealed partial class GUIController : Component, IScreenPanels
{
    /// <summary>Render layer of the garage models.</summary>
    public const int playerLayer = Layers.GarageModel;

    private readonly Node?[] panels = new Node?[PanelTable.Entries.Length];

    public static GUIController? instance { get; internal set; }

    public static GUIController? Instance => instance;

    /// <summary>Raised once, when the interface has started up.</summary>
    public event Action OnLoadScreenDisappeared = static () => { };

    public Node? panelIni { get => panels[(int)ScreenPanel.Ini]; set => panels[(int)ScreenPanel.Ini] = value; }
    public Node? panelPlayer { get => panels[(int)ScreenPanel.Player]; set => panels[(int)ScreenPanel.Player] = value; }
    public Node? panelMission { get => panels[(int)ScreenPanel.Mission]; set => panels[(int)ScreenPanel.Mission] = value; }
    public Node? panelShop { get => panels[(int)ScreenPanel.Shop]; set => panels[(int)ScreenPanel.Shop] = value; }
    public Node? panelPlay { get => panels[(int)ScreenPanel.Play]; set => panels[(int)ScreenPanel.Play] = value; }
    public Node? panelSaveMe { get => panels[(int)ScreenPanel.SaveMe]; set => panels[(int)ScreenPanel.SaveMe] = value; }
    public Node? panelPause { get => panels[(int)ScreenPanel.Pause]; set => panels[(int)ScreenPanel.Pause] = value; }
    public Node? panelScore { get => panels[(int)ScreenPanel.Score]; set => panels[(int)ScreenPanel.Score] = value; }
    public Node? panelOptions { get => panels[(int)ScreenPanel.Options]; set => panels[(int)ScreenPanel.Options] = value; }
    public Node? panelReward { get => panels[(int)ScreenPanel.Reward]; set => panels[(int)ScreenPanel.Reward] = value; }
    public Node? panelInfoMission { get => panels[(int)ScreenPanel.InfoMission]; set => panels[(int)ScreenPanel.InfoMission] = value; }
    public Node? panelInfoRecord { get => panels[(int)ScreenPanel.InfoRecord]; set => panels[(int)ScreenPanel.InfoRecord] = value; }
    public Node? panelNews { get => panels[(int)ScreenPanel.News]; set => panels[(int)ScreenPanel.News] = value; }
    public Node? panelDialog { get => panels[(int)ScreenPanel.Dialog]; set => panels[(int)ScreenPanel.Dialog] = value; }
    public Node? panelSkin { get => panels[(int)ScreenPanel.Skin]; set => panels[(int)ScreenPanel.Skin] = value; }
    public Node? panelCar { get => panels[(int)ScreenPanel.Car]; set => panels[(int)ScreenPanel.Car] = value; }
    public Node? panelUpgrades { get => panels[(int)ScreenPanel.Upgrades]; set => panels[(int)ScreenPanel.Upgrades] = value; }
    public Node? panelMissionGP { get => panels[(int)ScreenPanel.MissionGP]; set => panels[(int)ScreenPanel.MissionGP] = value; }
    public Node? panelMissionDaily { get => panels[(int)ScreenPanel.MissionDaily]; set => panels[(int)ScreenPanel.MissionDaily] = value; }
    public Node? panelMissionCollect { get => panels[(int)ScreenPanel.MissionCollect]; set => panels[(int)ScreenPanel.MissionCollect] = value; }
    public Node? panelBuyConsum { get => panels[(int)ScreenPanel.BuyConsum]; set => panels[(int)ScreenPanel.BuyConsum] = value; }
    public Node? panelBuyBox { get => panels[(int)ScreenPanel.BuyBox]; set => panels[(int)ScreenPanel.BuyBox] = value; }
    public Node? panelBuyBoxInfo { get => panels[(int)ScreenPanel.BuyBoxInfo]; set => panels[(int)ScreenPanel.BuyBoxInfo] = value; }
    public Node? panelConsumibles { get => panels[(int)ScreenPanel.Consumibles]; set => panels[(int)ScreenPanel.Consumibles] = value; }

    /// <summary>The panel node of a screen, as set up in the scene.</summary>
    public Node? Panel(ScreenPanel panel) => panels[(int)panel];

    /// <summary>Sets up the node that is the screen <paramref name="panel"/>; the scene does this for every panel.</summary>
    public void SetPanel(ScreenPanel panel, Node? node) => panels[(int)panel] = node;

    /// <summary>The panel is switched on, and so is everything above it.</summary>
    public bool IsOpen(ScreenPanel panel) => Panel(panel) is { IsActive: true };

    internal static void ResetStatics() => instance = null;
}
