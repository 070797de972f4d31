using Scarper.Content.Art;
using Scarper.Game.Screens;

namespace Scarper.Content.Screens;

// The rows of a mission group, as the missions tab, the pause panel and the finished-group panel show them.
public static partial class MissionScreens
{
    private const int RowsInGroup = 3;

    /// <summary>How a screen lays out its rows: frame size, the gap between frames, text size, and what a row carries.</summary>
    private sealed record RowLayout(Vector2 Frame, float Gap, float TextSize, bool Skip, bool OpenMark);

    private static readonly Color DoneText = Color.Hex(0xB9F5C4);

    /// <summary>Three rows downward from <paramref name="top"/>, the centre of the first; each frame grows in with the screen.</summary>
    private static void BuildRows(Node parent, MissionRowViews rows, RowLayout layout, float top, Action? onSkip = null)
    {
        rows.openColor = Color.White;
        rows.doneColor = DoneText;
        float half = layout.Frame.X / 2f;
        float pill = layout.Frame.Y * 0.5f;
        for (int row = 0; row < RowsInGroup; row++)
        {
            var frame = ScreenKit.Inset(parent, "Row" + (row + 1).Text(), layout.Frame, new Vector2(0f, top - row * (layout.Frame.Y + layout.Gap)));
            rows.backs.Add(frame);
            rows.entrance.Add(ScreenKit.GrowTween(frame.Node, delay: 0.05f * row));

            float pillX = -half + ScreenKit.Space.M + pill / 2f;
            var arrow = ScreenKit.Pill(frame.Node, "Number", green: false, new Vector2(pill), new Vector2(pillX, 0f));
            rows.arrows.Add(arrow);
            var number = ScreenKit.TextBox(arrow.Node, "Label", null, layout.TextSize * 1.2f, new Vector2(pill), depth: ScreenKit.CaptionDepth);
            number.Weight = FontWeight.Bold;
            rows.numbers.Add(number);

            // The text takes what the number on the left and the mark or skip button on the right leave over.
            float right = layout.Skip ? 270f : pill + ScreenKit.Space.M;
            float textLeft = pillX + pill / 2f + ScreenKit.Space.S;
            float textRight = half - right - ScreenKit.Space.M;
            var text = ScreenKit.TextBox(frame.Node, "Text", "", layout.TextSize,
                new Vector2(textRight - textLeft, layout.Frame.Y - 2f * ScreenKit.Space.S), new Vector2((textLeft + textRight) / 2f, 0f), TextAlignment.Left,
                maxLines: 3);
            rows.labels.Add(text);

            float markX = half - ScreenKit.Space.M - (layout.Skip ? 115f : pill / 2f);
            var done = ScreenKit.DoneMark(frame.Node, "Done", pill * (layout.Skip ? 1.2f : 1f), new Vector2(markX, 0f));
            rows.completes.Add(done.Node);
            if (layout.OpenMark)
            {
                // A faint tick: the place where the mark will come.
                var open = ScreenKit.Icon(frame.Node, "Open", Icon.Check, pill * 0.8f, new Vector2(markX, 0f), ScreenKit.CaptionDepth);
                open.Color = Color.White.WithAlpha(0.18f);
                rows.uncompletes.Add(open.Node);
            }

            if (layout.Skip)
                BuildSkip(frame.Node, rows, markX, onSkip);
        }
    }

    /// <summary>A green skip button, and under it the coins it costs.</summary>
    private static void BuildSkip(Node frame, MissionRowViews rows, float x, Action? onSkip)
    {
        var button = ScreenKit.Button(frame, "Skip", ButtonColor.Go, "MISSIONS/SKIP", new Vector2(230f, 120f), new Vector2(x, 30f), onSkip);
        rows.skipButtons.Add(button.Node);
        // The coin and then the amount under the button, a small gap between them.
        const float CoinSide = 48f, PriceWidth = 150f, PriceY = -95f;
        ScreenKit.Icon(button.Node, "Coin", Icon.Coin, CoinSide, new Vector2(-55f, PriceY));
        var price = ScreenKit.TextBox(button.Node, "Price", null, ScreenKit.Font.Small, new Vector2(PriceWidth, 56f),
            new Vector2(-55f + CoinSide / 2f + ScreenKit.Space.XS + PriceWidth / 2f, PriceY), TextAlignment.Left, Palette.Gold);
        price.Weight = FontWeight.Bold;
        rows.prices.Add(price);
    }

    /// <summary>The bar of the group's share done, with the multiplier it brings beside its caption.</summary>
    private static void BuildGroupReward(Node parent, MissionRowViews rows, string captionTerm, float y, float width, float size)
    {
        var caption = ScreenKit.TextBox(parent, "RewardCaption", captionTerm, size * 0.6f, new Vector2(width - 320f, size * 1.3f),
            new Vector2(-160f, y), TextAlignment.Left);
        rows.entrance.Add(ScreenKit.GrowTween(caption.Node));
        var reward = ScreenKit.Heading(parent, "Reward", "", size);
        reward.Color = Palette.Gold;
        reward.Size = new Vector2(300f, size * 1.3f);
        reward.Node.LocalPosition = new Vector3(width / 2f - 150f, y, 0f);
        rows.reward = reward;
        rows.entrance.Add(ScreenKit.GrowTween(reward.Node));

        var bar = ScreenKit.Meter(parent, "Progress", new Vector2(width, 56f), new Vector2(0f, y - size * 0.75f - 40f));
        rows.progressBar = bar;
        rows.entrance.Add(ScreenKit.GrowTween(bar.Node.Parent!));
    }
}
