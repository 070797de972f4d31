using Scarper.Content.Art;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

// The finished-group panel at the end of a run, and the missions and daily symbols on the pause panel.
public static partial class MissionScreens
{
    private static readonly RowLayout InfoRows = new(new Vector2(880f, 200f), ScreenKit.Space.S, ScreenKit.Font.Body, Skip: false, OpenMark: true);

    private static readonly RowLayout PauseRows = new(new Vector2(840f, 140f), ScreenKit.Space.XS, ScreenKit.Font.Small, Skip: false, OpenMark: true);

    /// <summary>The size the pause panel's missions are laid out for; a place of another size scales them to fit.</summary>
    private static readonly Vector2 PauseBlock = new(880f, 880f);

    private static void BuildInfoPanel(ScreenBuild build, Node panel)
    {
        var rows = build.Gui.infoMissions;
        ScreenKit.Fill(panel, "Dim", Color.Black.WithAlpha(0.55f));
        var size = new Vector2(960f, 1180f);
        var frame = ScreenKit.Panel(panel, "Panel", size, new Vector2(0f, 0f)).Node;

        var title = ScreenKit.Heading(frame, "Title", "MISSIONS/INFO_TITLE", ScreenKit.Font.Heading);
        title.Size = new Vector2(size.X - 2f * ScreenKit.Space.L, 130f);
        title.MaxLines = 1;
        title.Color = Palette.Gold;
        title.Node.LocalPosition = new Vector3(0f, 480f, 0f);
        rows.entrance.Add(ScreenKit.GrowTween(title.Node));

        BuildGroupReward(frame, rows, "MISSIONS/INFO_TEXT", 330f, 820f, ScreenKit.Font.Heading);
        RaysBehind(frame, rows.reward!);
        BuildRows(frame, rows, InfoRows, top: 60f);
    }

    /// <summary>Degrees a physics step that the rays behind the new multiplier turn: a slow half turn in six seconds.</summary>
    private const float RewardRaySpeed = 0.5f;

    /// <summary>Gold rays that turn slowly behind the multiplier the finished group has just won.</summary>
    private static void RaysBehind(Node frame, Label reward)
    {
        var at = new Vector2(reward.Node.LocalPosition.X, reward.Node.LocalPosition.Y);
        var glow = ScreenKit.Icon(frame, "RewardGlow", Icon.Star, reward.Height * 2f, at, ScreenKit.InsetDepth + 1);
        glow.SpriteName = ScreenSheet.Glow;
        glow.Color = Palette.Gold.WithAlpha(0.45f);
        var rays = ScreenKit.Icon(frame, "RewardRays", Icon.Star, reward.Height * 2.3f, at, ScreenKit.InsetDepth + 2);
        rays.Atlas = HudSheet.Atlas;
        rays.SpriteName = HudSheet.Rays;
        rays.Color = Palette.Gold.Tint(0.25f).WithAlpha(0.9f);
        rays.Node.Add(new GUIRotation { speed = RewardRaySpeed });
    }

    /// <summary>
    /// Inside the pause panel's place for missions: the current group with the run's progress, the daily symbols
    /// with their time left, and the next daily prize. Without that place, one is made in the panel's middle.
    /// </summary>
    private static void BuildPauseMissions(ScreenBuild build, MissionTable table)
    {
        if (build.Gui.panelPause is not { } pause)
            return;

        var gui = build.Gui;
        var block = PauseBlockIn(pause);
        var rows = gui.missionsGP;

        var title = ScreenKit.Heading(block, "Title", "MISSIONS/PAUSE_TITLE", ScreenKit.Font.Large);
        title.Size = new Vector2(500f, 90f);
        title.Alignment = TextAlignment.Left;
        title.Node.LocalPosition = new Vector3(-130f, 375f, 0f);
        gui.pauseEntrance.Add(ScreenKit.GrowTween(title.Node));
        var reward = ScreenKit.Heading(block, "Reward", "", ScreenKit.Font.Large);
        reward.Color = Palette.Gold;
        reward.Size = new Vector2(260f, 90f);
        reward.Node.LocalPosition = new Vector3(280f, 375f, 0f);
        rows.reward = reward;
        rows.progressBar = ScreenKit.Meter(block, "Progress", new Vector2(800f, 44f), new Vector2(0f, 300f));
        gui.pauseEntrance.Add(ScreenKit.GrowTween(rows.progressBar.Node.Parent!));

        BuildRows(block, rows, PauseRows, top: 195f);
        gui.pauseEntrance.AddRange(rows.entrance);
        block.Add(new MenuGameplayMissionUpdater { missionLabels = rows.labels, showOneRaceMissions = true });

        BuildPauseDaily(gui, block, table);
    }

    /// <summary>
    /// The node the pause panel's missions are laid into: inside the place the pause panel keeps for them, scaled to
    /// its size, or on an inset of their own in the panel's middle when it keeps none.
    /// </summary>
    private static Node PauseBlockIn(Node pause)
    {
        var place = pause.SelfAndDescendants().FirstOrDefault(node => node != pause && node.Name == PauseContainerName)
            ?? ScreenKit.Inset(pause, PauseContainerName, PauseBlock, new Vector2(0f, 40f)).Node;
        var block = place.AddChild("Content");
        if (place.Get<Widget>() is { } frame)
        {
            float scale = MathF.Min(frame.Width / PauseBlock.X, frame.Height / PauseBlock.Y);
            block.LocalScale = new Vector3(scale, scale, 1f);
        }

        return block;
    }

    private static void BuildPauseDaily(GUIController gui, Node block, MissionTable table)
    {
        gui.titleDM2Text = ScreenKit.TextBox(block, "DailyTitle", "MISSIONS/PAUSE_DAILY", ScreenKit.Font.Body, new Vector2(520f, 70f),
            new Vector2(-150f, -222f), TextAlignment.Left);
        gui.titleDM2Text.Weight = FontWeight.Bold;
        gui.pauseEntrance.Add(ScreenKit.GrowTween(gui.titleDM2Text.Node));
        for (int slot = 0; slot < Symbols; slot++)
        {
            var (label, done, tile) = SymbolTileAt(block, slot, new Vector2(100f, 110f), new Vector2(-355f + slot * 115f, -318f), ScreenKit.Font.Heading * 0.8f);
            gui.symbolDM2Labels.Add(label);
            gui.symbolDM2Completes.Add(done);
            gui.pauseEntrance.Add(ScreenKit.GrowTween(tile, delay: 0.04f * slot));
        }

        gui.timeDM2 = ScreenKit.TextBox(block, "DailyTime", null, ScreenKit.Font.Body, new Vector2(460f, 56f), new Vector2(-182f, -408f));
        gui.timeDM2.Weight = FontWeight.Bold;
        gui.pauseEntrance.Add(ScreenKit.GrowTween(gui.timeDM2.Node));

        // The next prize: an ordinary rung shows its icon and amount, the last rung its box alone.
        ScreenKit.TextBox(block, "NextCaption", "MISSIONS/PAUSE_NEXT", ScreenKit.Font.Small, new Vector2(260f, 60f), new Vector2(290f, -222f));
        var last = table.Daily[^1];
        var ordinary = table.Daily.FirstOrDefault(rung => rung.item != DailyMission.RewardType.Box, last);
        gui.spriteRewardName1 = Icons.NameOf(IconOf(ordinary.item));
        gui.spriteRewardName2 = Icons.NameOf(IconOf(last.item));
        gui.rewardDMpause = ScreenKit.Icon(block, "NextIcon", IconOf(ordinary.item), 100f, new Vector2(290f, -318f));
        gui.amountDMpause = ScreenKit.TextBox(block, "NextAmount", null, ScreenKit.Font.Body, new Vector2(260f, 64f), new Vector2(290f, -408f),
            color: AmountColor(IconOf(ordinary.item)));
        gui.amountDMpause.Weight = FontWeight.Bold;
    }
}
