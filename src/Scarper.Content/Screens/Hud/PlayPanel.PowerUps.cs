/*
 * Builds the part of the run's HUD that shows held charges, running timers and the power-up offer,
 * once, while the play panel is put together. BuildPowerUps stacks two Charge chips and two Timer
 * bars down a layer, then hands the finished widgets to two controllers on that layer and the
 * offer button to the GUIController. Nothing here updates a number or a bar: the controllers and
 * the gui hold the references for that. The chips and the button start switched off.
 */
using Scarper.Content.Art;
using Scarper.Game.Run;
using Scarper.Game.Screens;
using static Scarper.Content.Screens.ScreenKit;

namespace Scarper.Content.Screens;

// Down the left-hand column: the nitro charges and shield hits held in the run, then the bars of the running nitro and
// of the running booster. Each pair shares two slots; whichever shows alone takes the upper one. In the bottom left
// corner, the button that offers the power-up panel for a few seconds after a start or a revive.
internal static partial class PlayPanel
{
    private static readonly Vector2 ChargeSize = new(200f, 96f);
    private static readonly Vector2 TimerSize = new(340f, 84f);
    private static readonly Vector2 OfferSize = new(420f, 150f);

    /// <summary>Pixels of the timer's left end that its icon covers, and the height of its fill.</summary>
    private const float TimerIconRoom = 96f, TimerFillHeight = 40f;

    /// <summary>The look of each booster's bar: its icon, and the multiplier mark of those that multiply a pickup.</summary>
    private static readonly (Item.TypeItem Kind, Icon Icon, bool Multiplies)[] BoosterLooks =
    [
        (Item.TypeItem.ItemSprint, Art.Icon.Nitro, false),
        (Item.TypeItem.ItemMagnet, Art.Icon.Magnet, false),
        (Item.TypeItem.ItemShield, Art.Icon.Shield, false),
        (Item.TypeItem.ItemMultiplyX2, Art.Icon.Multiplier, false),
        (Item.TypeItem.ItemMultiplyX5, Art.Icon.Multiplier, false),
        (Item.TypeItem.ItemMultiplyX10, Art.Icon.Multiplier, false),
        (Item.TypeItem.ItemCoinMultiplyX2, Art.Icon.Coin, true),
        (Item.TypeItem.ItemCoinMultiplyX5, Art.Icon.Coin, true),
        (Item.TypeItem.ItemCoinMultiplyX10, Art.Icon.Coin, true),
        (Item.TypeItem.ItemBillMultiply, Art.Icon.Buck, true),
    ];

    private static void BuildPowerUps(ScreenBuild build, Node play)
    {
        var gui = build.Gui;
        var column = Layer(play, "PowerUps");
        // A running distance down from the panel's top edge: each step adds the height of the
        // piece just placed plus a gap, so a new piece must advance it too or the next one
        // overlaps. The first chip starts one small space below the 150-pixel pause button.
        float top = Margin + PauseSize.Y + Space.S;
        var (nitro, nitroAmount) = Charge(column, "NitroCharges", Art.Icon.Nitro, top);
        top += ChargeSize.Y + ColumnGap;
        var (shield, shieldAmount) = Charge(column, "ShieldHits", Art.Icon.Shield, top);
        top += ChargeSize.Y + Space.S;
        var nitroTimer = Timer(column, "NitroTimer", top);
        top += TimerSize.Y + ColumnGap;
        var boosterTimer = Timer(column, "BoosterTimer", top);

        // This controller gets the timers' outer slots, while the next one gets the bar, icon and
        // mark inside them, so moving a slot carries its whole bar along.
        column.Add(new PowerUpDisplayController
        {
            powerUpImpulse = nitro,
            powerUpShield = shield,
            powerUpImpulseAmount = nitroAmount,
            powerUpShieldAmount = shieldAmount,
            nitroTimer = nitroTimer.Slot,
            boosterTimer = boosterTimer.Slot,
        });
        column.Add(new BoosterTimerViewController
        {
            boosterTimerElements = [.. BoosterLooks.Select(static look => new BoosterTimerViewController.BoosterTimerElements
            {
                typeItem = look.Kind,
                iconName = Icons.NameOf(look.Icon),
                multiplierIconName = look.Multiplies ? HudSheet.Multiplier : HudSheet.Blank,
            })],
            sprintBar = nitroTimer.Bar,
            sprintIcon = nitroTimer.Icon,
            sprintIconMultiplier = nitroTimer.Times,
            boosterBar = boosterTimer.Bar,
            boosterIcon = boosterTimer.Icon,
            boosterIconMultiplier = boosterTimer.Times,
        });

        // Button positions are measured from the panel's middle, so the corner is minus half the
        // panel, plus the margin, plus half the button: x is -540 + 210 = -330 and y is -960 + 75
        // = -885, each plus Margin.
        var offer = Button(play, "ShowPowerUps", ButtonColor.Go, "TEXTOS/HUD_POWERUPS", OfferSize,
            new Vector2(-HalfWidth + Margin + OfferSize.X / 2f, -HalfHeight + Margin + OfferSize.Y / 2f), icon: Art.Icon.Nitro);
        gui.showConsumibles = offer.Node;
        gui.showConsumiblesBtt = offer;
        // The caption is looked up by its node name; if no child of that name is found, the label
        // is left null.
        gui.showConsumiblesLabel = offer.Node.FindChild("Caption")?.Get<Label>();
        offer.Node.SetActive(false);
    }

    private static (Widget Chip, Label Amount) Charge(Node column, string name, Icon icon, float top)
    {
        var chip = Pill(column, name);
        HudLayout.FromTopLeft(chip, column, Margin, top, ChargeSize);
        chip.Node.Add(new ScaleTween { From = new Vector3(PulseScale, PulseScale, 1f), To = Vector3.One, Duration = PulseSeconds, Enabled = false });
        chip.Node.Add(new PulseRest());
        // The icon is 105.6 wide and centred at -56.8, so it overhangs the chip's left end by 9.6
        // and ends at -4, just where the number's area begins, 96 in from the left.
        Icon(chip.Node, "Icon", icon, ChargeSize.Y * 1.1f, new Vector2(-ChargeSize.X / 2f + ChargeSize.Y * 0.45f, 0f), ContentDepth + 1);
        var amount = Number(chip.Node, ChargeSize.Y * 0.62f, Color.White, left: ChargeSize.Y, right: -Space.S);
        chip.Node.SetActive(false);
        return (chip, amount);
    }

    private sealed record TimerParts(Widget Slot, ProgressBar Bar, Sprite Icon, Sprite Times);

    // The slot widget moves between the two slots; the bar's frame, icon and mark show only while its time runs.
    private static TimerParts Timer(Node column, string name, float top)
    {
        var slot = column.AddChild(name).Add(new Widget());
        HudLayout.FromTopLeft(slot, column, Margin, top, TimerSize);

        // The fill starts 96 pixels in from the slot's left end, at -74 from its middle, and stops
        // a small space short of the right end.
        float fillWidth = TimerSize.X - TimerIconRoom - Space.S;
        float fillMiddle = -TimerSize.X / 2f + TimerIconRoom + fillWidth / 2f;
        var fill = slot.Node.AddChild("Fill", new Vector3(fillMiddle, 0f, 0f))
            .Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.BarFill, Depth = ContentDepth + 1 });
        fill.Size = new Vector2(fillWidth, TimerFillHeight);
        var bar = fill.Node.Add(new ProgressBar { Value = 0f });

        // Frame, icon and mark are children of the fill, so switching its node off hides them all
        // while the slot stays on. Their offsets subtract fillMiddle to measure from the slot's
        // middle again.
        var frame = fill.Node.AddChild("Frame", new Vector3(-fillMiddle, 0f, 0f))
            .Add(new Sprite { Atlas = ScreenSheet.Atlas, SpriteName = ScreenSheet.Bar, Kind = SpriteKind.Sliced, Depth = ContentDepth });
        frame.Size = TimerSize;
        float side = TimerSize.Y * 1.15f;
        // With a side of 96.6 the icon spans about -175 to -78 from the slot's middle, clear of
        // the fill's start at -74.
        var icon = Icon(fill.Node, "Icon", Art.Icon.Nitro, side, new Vector2(-fillMiddle - TimerSize.X / 2f + side * 0.45f, 0f), ContentDepth + 2);
        icon.Node.Add(new ScaleTween { From = new Vector3(PulseScale, PulseScale, 1f), To = Vector3.One, Duration = PulseSeconds, Enabled = false });
        icon.Node.Add(new PulseRest());
        var times = fill.Node.AddChild("Times", new Vector3(-fillMiddle - TimerSize.X / 2f + side * 0.8f, -side * 0.28f, 0f))
            .Add(new Sprite { Atlas = HudSheet.Atlas, SpriteName = HudSheet.Blank, Depth = ContentDepth + 3 });
        times.Size = new Vector2(side * 0.5f);
        return new TimerParts(slot, bar, icon, times);
    }
}
