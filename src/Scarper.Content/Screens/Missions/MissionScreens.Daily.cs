/*
 * Lays out the daily tab and hands its changeable parts to fields of the GUIController.
 * BuildDailyTab places the texts, the time and a row of symbol tiles made by SymbolTileAt, then
 * BuildCalendar adds a cell for each entry of table.Daily. Parts are appended in slot or day
 * order, so an index into a gui list finds its tile or cell. The entrance tweens gather in
 * gui.dailyEntrance and stay still until something plays them.
 */
using Scarper.Content.Art;
using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

// The daily tab: four symbols to find on the road, the time left, and the calendar of rewards for days in a row.
public static partial class MissionScreens
{
    /// <summary>
    /// The row's spacing below is set by hand for this count, so a change here needs new positions
    /// too.
    /// </summary>
    private const int Symbols = 4;

    private static readonly Vector2 SymbolTile = new(190f, 230f), DayCell = new(180f, 330f);

    /// <summary>
    /// Shared with the weekly tab's rows. It is partly transparent, so a covered cell stays
    /// readable.
    /// </summary>
    private static readonly Color DimCover = Palette.Navy.Shade(0.4f).WithAlpha(0.6f);

    private static void BuildDailyTab(ScreenBuild build, Node tab, MissionTable table)
    {
        var gui = build.Gui;
        var entrance = gui.dailyEntrance;
        var panel = TabPanel(tab).Node;

        gui.titleDMText = TabTitle(panel, "MISSIONS/DAILY_TITLE", entrance);
        ScreenKit.TextBox(panel, "Text", "MISSIONS/DAILY_TEXT", ScreenKit.Font.Small, new Vector2(880f, 110f), new Vector2(0f, 480f), maxLines: 2);

        for (int slot = 0; slot < Symbols; slot++)
        {
            // Centres stand 220 pixels apart, at x = -330, -110, 110 and 330, which leaves 30
            // between tiles 190 wide.
            var (label, done, tile) = SymbolTileAt(panel, slot, SymbolTile, new Vector2(-330f + slot * 220f, 290f), ScreenKit.Font.Title * 1.2f);
            gui.symbolDMLabels.Add(label);
            gui.symbolDMCompletes.Add(done);
            entrance.Add(ScreenKit.GrowTween(tile, delay: 0.05f * slot));
        }

        ScreenKit.TextBox(panel, "TimeCaption", "MISSIONS/DAILY_TIME", ScreenKit.Font.Small, new Vector2(700f, 60f), new Vector2(0f, 120f));
        gui.timeDM = ScreenKit.TextBox(panel, "Time", null, ScreenKit.Font.Large * 1.1f, new Vector2(500f, 90f), new Vector2(0f, 50f));
        gui.timeDM.Weight = FontWeight.Bold;
        entrance.Add(ScreenKit.GrowTween(gui.timeDM.Node));

        ScreenKit.TextBox(panel, "Streak", "MISSIONS/DAILY_STREAK", ScreenKit.Font.Small, new Vector2(880f, 110f), new Vector2(0f, -130f), maxLines: 2);
        BuildCalendar(gui, panel, table);
    }

    /// <summary>A symbol on an amber tile, with the tick that marks it found in its corner.</summary>
    private static (Label Label, Node Done, Node Tile) SymbolTileAt(Node parent, int slot, Vector2 size, Vector2 position, float textSize)
    {
        var tile = ScreenKit.Tile(parent, "Symbol" + (slot + 1).Text(), ButtonColor.Play, size, position);
        // Raised by half the button's lip, to centre the symbol on the tile's face rather than on
        // the whole picture.
        var label = ScreenKit.TextBox(tile.Node, "Digit", null, textSize, size * 0.9f, new Vector2(0f, Buttons.Lip / 2f), depth: ScreenKit.CaptionDepth);
        label.Weight = FontWeight.Bold;
        label.OutlineWidth = textSize / 12f;
        label.Text = "0";
        // Set off-centre by 0.32 of the tile's size, so that on a 190 x 230 tile the tick juts
        // about 13 pixels past the right edge and 6 past the top.
        var done = ScreenKit.DoneMark(tile.Node, "Done", size.X * 0.5f, new Vector2(size.X * 0.32f, size.Y * 0.32f), ScreenKit.CaptionDepth + 2);
        return (label, done.Node, tile.Node);
    }

    /// <summary>One cell for each rung of the ladder: its day, its prize and its amount; today's stands out in amber.</summary>
    private static void BuildCalendar(GUIController gui, Node panel, MissionTable table)
    {
        int days = table.Daily.Count;
        float pitch = DayCell.X + ScreenKit.Space.XS;
        for (int day = 0; day < days; day++)
        {
            var reward = table.Daily[day];
            // Centres the row on x = 0 whatever the number of days: five would stand at -384,
            // -192, 0, 192 and 384.
            var place = new Vector2((day - (days - 1) / 2f) * pitch, -430f);
            // Twelve pixels larger than the cell each way and one depth behind it, so only a 6
            // pixel amber rim shows. It is the cell's sibling, not its child, so the cell's grow
            // tween does not scale it.
            var current = ScreenKit.Tile(panel, "Today" + (day + 1).Text(), ButtonColor.Play, DayCell + new Vector2(ScreenKit.Space.XS), place, ScreenKit.InsetDepth);
            gui.currentDM.Add(current.Node);
            var cell = ScreenKit.Inset(panel, "Day" + (day + 1).Text(), DayCell, place, ScreenKit.InsetDepth + 1);
            gui.dailyEntrance.Add(ScreenKit.GrowTween(cell.Node, delay: 0.04f * day));

            var caption = ScreenKit.TextBox(cell.Node, "Caption", day == days - 1 ? "MISSIONS/LAST_DAY" : null, ScreenKit.Font.Small,
                new Vector2(DayCell.X - ScreenKit.Space.XS, 100f), new Vector2(0f, 105f), maxLines: 2);
            // The last day has a fixed translated caption, so it is kept out of dayDM, which
            // therefore holds one label fewer than the other calendar lists. Check the index
            // before reading it for the last day.
            if (day < days - 1)
                gui.dayDM.Add(caption);

            var icon = IconOf(reward.item);
            float iconSide = reward.item == DailyMission.RewardType.Box ? 130f : 100f;
            gui.iconDM.Add(ScreenKit.Icon(cell.Node, "Icon", icon, iconSide, new Vector2(0f, -5f)));
            var amount = ScreenKit.TextBox(cell.Node, "Amount", null, ScreenKit.Font.Body, new Vector2(DayCell.X - ScreenKit.Space.XS, 64f),
                new Vector2(0f, -115f), color: AmountColor(icon));
            amount.Weight = FontWeight.Bold;
            gui.rewardDM.Add(amount);

            // A child of the cell, so it grows in with it. It lies above the icon and amount, and
            // the tick one depth above the cover, undimmed.
            var cover = ScreenKit.Fill(cell.Node, "Cover", DimCover, ScreenKit.CaptionDepth + 1);
            gui.doneDM.Add(cover.Node);
            gui.completeDM.Add(ScreenKit.DoneMark(cell.Node, "Collected", 110f, new Vector2(0f, -5f), ScreenKit.CaptionDepth + 2).Node);
        }
    }
}
