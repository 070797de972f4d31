/*
 * Lays out the weekly tab and hands its changeable parts to fields of the GUIController.
 * BuildCollectTab places the title, token, text and time, then calls BuildStep once for each entry
 * of table.Collect. BuildStep appends one part to each list whose name ends in CL, so one index
 * means the same week in all of them, in table order. The entrance tweens gather in
 * gui.collectEntrance and stay still until something plays them.
 */
using Scarper.Content.Art;
using Scarper.Content.Items.Pickups;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

// The weekly tab: the tokens to pick up this week, the days left, and the chain of weeks with what each one pays.
public static partial class MissionScreens
{
    private static readonly Vector2 StepFrame = new(920f, 200f);

    /// <summary>The blue of the collect tokens on the road, for the token icons here.</summary>
    private static Color TokenBlue => Money.TokenBlue;

    private static void BuildCollectTab(ScreenBuild build, Node tab, MissionTable table)
    {
        var gui = build.Gui;
        var entrance = gui.collectEntrance;
        var panel = TabPanel(tab).Node;

        gui.titleTextCL = TabTitle(panel, "MISSIONS/COLLECT_TITLE", entrance);

        gui.titleIconCL = ScreenKit.Icon(panel, "Token", Icon.Star, 130f, new Vector2(0f, 455f));
        entrance.Add(ScreenKit.GrowTween(gui.titleIconCL.Node));
        gui.titleDescCL = ScreenKit.TextBox(panel, "Text", "MISSIONS/COLLECT_TEXT", ScreenKit.Font.Small, new Vector2(880f, 120f), new Vector2(0f, 320f), maxLines: 2);
        entrance.Add(ScreenKit.GrowTween(gui.titleDescCL.Node));

        ScreenKit.TextBox(panel, "TimeCaption", "MISSIONS/COLLECT_TIME", ScreenKit.Font.Small, new Vector2(700f, 60f), new Vector2(0f, 215f));
        // The null term leaves the label without a translated text, so code must write the time
        // into it.
        gui.timeCL = ScreenKit.TextBox(panel, "Time", null, ScreenKit.Font.Large, new Vector2(600f, 80f), new Vector2(0f, 150f));
        gui.timeCL.Weight = FontWeight.Bold;
        entrance.Add(ScreenKit.GrowTween(gui.timeCL.Node));

        // Rows go downwards by the frame's height plus a gap, 200 + 24 = 224 pixels: the first
        // three stand at y = -10, -234 and -458. An empty table leaves no rows.
        for (int step = 0; step < table.Collect.Count; step++)
            BuildStep(gui, panel, step, table.Collect[step], y: -10f - step * (StepFrame.Y + ScreenKit.Space.S));
    }

    /// <summary>A week of the chain: its caption and progress on the left, the token, and the prize with its amount.</summary>
    private static void BuildStep(GUIController gui, Node panel, int step, CollectMission.Mission mission, float y)
    {
        var frame = ScreenKit.Inset(panel, "Week" + (step + 1).Text(), StepFrame, new Vector2(0f, y));
        var node = frame.Node;

        var arrow = ScreenKit.Pill(node, "Caption", green: false, new Vector2(250f, 76f), new Vector2(-300f, 40f));
        gui.arrowCL.Add(arrow);
        // The label is 24 pixels narrower and 12 lower than its pill, so its shrunk text keeps
        // clear of the rounded ends.
        var caption = ScreenKit.TextBox(arrow.Node, "Label", null, ScreenKit.Font.Small, new Vector2(226f, 64f), depth: ScreenKit.CaptionDepth);
        caption.Weight = FontWeight.Bold;
        gui.indCL.Add(caption);
        var amount = ScreenKit.TextBox(node, "Progress", null, ScreenKit.Font.Large * 0.85f, new Vector2(250f, 76f), new Vector2(-300f, -45f),
            color: TokenBlue.Tint(0.35f));
        amount.Weight = FontWeight.Bold;
        gui.amountCL.Add(amount);

        var token = ScreenKit.Icon(node, "Token", Icon.Star, 100f, new Vector2(-80f, 0f));
        token.Color = Color.White;
        gui.iconCL.Add(token);

        var icon = IconOf(mission.reward.item);
        // The glow shares the prize icon's centre but lies one depth below it, so it shows as a
        // halo around the icon.
        var rays = node.AddChild("Rays", new Vector3(110f, 0f, 0f)).Add(new Sprite { Atlas = ScreenKit.Atlas, SpriteName = ScreenSheet.Glow, Depth = ScreenKit.ContentDepth, Color = Palette.Gold.WithAlpha(0.7f) });
        rays.Size = new Vector2(210f);
        gui.rayosCL.Add(rays.Node);
        gui.rewardCL.Add(ScreenKit.Icon(node, "Reward", icon, 120f, new Vector2(110f, 0f), ScreenKit.ContentDepth + 1));
        var prize = ScreenKit.TextBox(node, "Amount", null, ScreenKit.Font.Large, new Vector2(230f, 90f), new Vector2(320f, 0f),
            color: AmountColor(icon));
        prize.Weight = FontWeight.Bold;
        gui.amountRewardCL.Add(prize);

        // The cover lies one depth above the captions and dims the whole row; the tick and the
        // lock lie one higher still and stay bright. Both marks share one spot over the prize
        // amount.
        var cover = ScreenKit.Fill(node, "Cover", DimCover, ScreenKit.CaptionDepth + 1);
        gui.doneCL.Add(cover.Node);
        gui.completeCL.Add(ScreenKit.DoneMark(node, "Won", 120f, new Vector2(330f, 0f), ScreenKit.CaptionDepth + 2).Node);
        var lost = ScreenKit.Icon(node, "Lost", Icon.Lock, 100f, new Vector2(330f, 0f), ScreenKit.CaptionDepth + 2);
        lost.Color = Palette.Leave;
        gui.incompleteCL.Add(lost.Node);
        // The tween scales the row's node and all its children with it. Each row starts 0.05
        // seconds after the one above, so the third waits 0.1.
        gui.collectEntrance.Add(ScreenKit.GrowTween(node, delay: 0.05f * step));
    }
}
