using Scarper.Content.Art;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// The two pop-ups of a run: a finished mission, and the daily mission's four symbols when one is picked up. Each rises
// from below the screen into the road behind the car, waits there, and goes back down, with a glint across it as it
// arrives; the road ahead stays clear for the floating texts and the way on.
internal static partial class PlayPanel
{
    private static readonly Vector2 RewardSize = new(660f, 200f);
    private static readonly Vector2 DailySize = new(660f, 230f);

    /// <summary>Where a pop-up waits, and where it comes from: just below the screen's bottom edge.</summary>
    private const float PopUpShownY = -560f, PopUpHiddenY = -1120f;

    private const float PopUpSeconds = 3.4f, PopUpGlintSeconds = 0.9f;

    /// <summary>In quickly, a long wait, out quickly: the share of the way in, over the share of the pop-up's time.</summary>
    private static readonly Curve DropAndLift = Curve.Eased((0f, 0f), (0.15f, 1f), (0.85f, 1f), (1f, 0f));

    private static readonly Vector2 SymbolCell = new(120f, 104f);

    private static void BuildPopUps(GUIController gui, Node play)
    {
        var reward = PopUp(play, "MissionReward", RewardSize);
        gui.missionRewardHub = reward;
        var marks = new Vector2(-RewardSize.X / 2f + Space.L + 40f, 0f);
        gui.missionRewardDM = Icon(reward.Node, "Daily", Art.Icon.Star, 110f, marks, ContentDepth + 1).Node;
        gui.missionRewardM = Icon(reward.Node, "Multiplier", Art.Icon.Multiplier, 110f, marks, ContentDepth + 1).Node;
        gui.missionRewardCL = Icon(reward.Node, "Collect", Art.Icon.Box, 110f, marks, ContentDepth + 1).Node;
        var done = Heading(reward.Node, "Title", "TEXTOS/HUD_MISSION_DONE", Font.Large, CaptionDepth);
        done.SetAnchor(reward.Node, left: Space.L + 150f, bottom: Space.M, right: -Space.M, top: -Space.M);
        gui.rewardHubSpark = PopUpGlint(gui, reward);

        var daily = PopUp(play, "DailySymbols", DailySize);
        gui.dailyMissionHub = daily;
        var title = Heading(daily.Node, "Title", "TEXTOS/HUD_DAILY", Font.Body, CaptionDepth);
        title.SetAnchor(daily.Node, left: Space.M, bottom: DailySize.Y - Space.M - 64f, right: -Space.M, top: -Space.M + Space.XS);
        var labels = new Label[4];
        var checks = new Node[4];
        for (int slot = 0; slot < 4; slot++)
        {
            float x = (slot - 1.5f) * (SymbolCell.X + Space.S);
            var cell = Inset(daily.Node, "Symbol" + (slot + 1), SymbolCell, new Vector2(x, -Space.M + Space.XS), InsetDepth + 1);
            labels[slot] = Shout(cell.Node, "Digit", Font.Large, ContentDepth + 1);
            labels[slot].SetAnchor(cell.Node, bottom: Space.XS, top: -Space.XS);
            labels[slot].Color = Palette.Gold;
            checks[slot] = Icon(cell.Node, "Done", Art.Icon.Check, 64f, new Vector2(SymbolCell.X / 2f - 12f, SymbolCell.Y / 2f - 12f), ContentDepth + 2).Node;
            checks[slot].SetActive(false);
        }

        (gui.dailyMissionHubText1, gui.dailyMissionHubText2, gui.dailyMissionHubText3, gui.dailyMissionHubText4) = (labels[0], labels[1], labels[2], labels[3]);
        (gui.dailyMissionHubDone1, gui.dailyMissionHubDone2, gui.dailyMissionHubDone3, gui.dailyMissionHubDone4) = (checks[0], checks[1], checks[2], checks[3]);
        gui.dailyHubSpark = PopUpGlint(gui, daily);
    }

    private static Sprite PopUp(Node play, string name, Vector2 size)
    {
        var from = new Vector3(0f, PopUpHiddenY, 0f);
        var popUp = Panel(play, name, size, new Vector2(from.X, from.Y), PanelDepth + 1);
        popUp.Node.Add(new PositionTween { From = from, To = new Vector3(0f, PopUpShownY, 0f), Duration = PopUpSeconds, Curve = DropAndLift, Enabled = false });
        popUp.Node.SetActive(false);
        return popUp;
    }

    // The pop-up's own shape masks the glint, so it never strays past the rim.
    private static Node PopUpGlint(GUIController gui, Sprite popUp)
    {
        popUp.Node.Add(new StencilMask());
        var glint = popUp.Node.AddChild("Glint").Add(new Sprite { Atlas = HudSheet.Atlas, SpriteName = HudSheet.Glint, Depth = CaptionDepth + 2 });
        glint.Size = new Vector2(popUp.Height * 1.1f, popUp.Height * 1.6f);
        float reach = popUp.Width / 2f + glint.Width;
        glint.Node.Add(new PositionTween
        {
            From = new Vector3(-reach, 0f, 0f),
            To = new Vector3(reach, 0f, 0f),
            Duration = PopUpGlintSeconds,
            Delay = PopUpSeconds * 0.15f,
            Enabled = false,
        });
        glint.Node.LocalPosition = new Vector3(-reach, 0f, 0f);
        gui.sparkSweeps.Add(glint.Node);
        return glint.Node;
    }
}
