/*
 * Checks how labels lay out their text: wrapping, shrinking, resizing, clamping, kerning and the
 * cost of measuring again, and how `LocalizedLabel` feeds them text. The layout tests add a label
 * of known size to a `UiScene` and read `Lines`, `LineCount` or `PrintedSize` without running a
 * frame, so the layout has to be ready when it is asked for.
 */
namespace Scarper.Tests.Platform.UI.Text;

public class LabelTests
{
    private const string Sentence = "Drive through the old town and keep clear of the police";

    // The HUD refreshes its counters and measures its floating text every step; a label that has been laid out must not
    // be laid out again, nor make garbage, when it is measured, or given the text it already shows.
    [Fact]
    public void A_laid_out_label_measured_again_or_given_its_own_text_again_allocates_nothing()
    {
        using var ui = new UiScene();
        var label = ui.Add(new Label { Text = "ENEMY\n+500", FontSize = 76.8f }, size: new Vector2(680f, 200f));
        // Read once before counting starts, so that the first layout's allocations are not
        // counted.
        var size = label.PrintedSize;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Equal literals are one string object in .NET, so the loop itself allocates nothing
            // that could be blamed on the label.
            label.Text = "ENEMY\n+500";
            size = label.PrintedSize;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        label.Text = "ENEMY\n+500\nX2";
        Assert.Equal(3, label.LineCount);
        Assert.True(label.PrintedSize.Y > size.Y, "A new text is laid out anew.");
    }

    [Fact]
    public void Long_text_wraps_between_words_within_the_width()
    {
        using var ui = new UiScene();
        // The height of 10 is only a starting value, which `ResizeHeight` replaces with the
        // printed height.
        var label = ui.Add(new Label { Text = Sentence, Overflow = TextOverflow.ResizeHeight }, size: new Vector2(400f, 10f));

        var lines = label.Lines.ToList();

        Assert.True(lines.Count >= 3, string.Join(" | ", lines));
        // Joining the lines with single spaces gives the sentence back, so a break takes the place
        // of one space and loses no letter.
        Assert.Equal(Sentence, string.Join(" ", lines));
        Assert.True(label.PrintedSize.X <= 400f);
        Assert.Equal(label.PrintedSize.Y, label.Height);
    }

    [Fact]
    public void Line_breaks_are_kept_and_a_word_too_long_for_a_line_is_cut()
    {
        using var ui = new UiScene();
        var label = ui.Add(new Label { Text = "HIGH SCORE\n123456789123456789", Overflow = TextOverflow.ResizeHeight }, size: new Vector2(300f, 10f));

        var lines = label.Lines.ToList();

        Assert.Equal("HIGH SCORE", lines[0]);
        // Joined without a separator, because cutting a word must neither add nor drop a
        // character.
        Assert.Equal("123456789123456789", string.Concat(lines.Skip(1)));
        // One line for the heading and at least two for the digits.
        Assert.True(lines.Count >= 3);
        Assert.True(label.PrintedSize.X <= 300f);
    }

    [Fact]
    public void Shrinking_text_fits_its_rectangle_and_short_text_keeps_its_size()
    {
        using var ui = new UiScene();
        // Neither label sets `Overflow`, so this also fixes shrinking as what a label does by
        // default.
        var shrunk = ui.Add(new Label { Text = Sentence, FontSize = 60f }, size: new Vector2(300f, 100f));
        var fitting = ui.Add(new Label { Text = "GO", FontSize = 60f }, size: new Vector2(300f, 100f));

        Assert.InRange(shrunk.FittedScale, 0.2f, 0.99f);
        Assert.True(shrunk.PrintedSize.X <= 300.5f && shrunk.PrintedSize.Y <= 100.5f, $"{shrunk.PrintedSize}");
        Assert.Equal(1f, fitting.FittedScale);
    }

    [Fact]
    public void A_label_that_resizes_freely_takes_the_size_of_one_line()
    {
        using var ui = new UiScene();
        var narrow = ui.Add(new Label { Text = "0", Overflow = TextOverflow.ResizeFreely });
        var wide = ui.Add(new Label { Text = "000000000", Overflow = TextOverflow.ResizeFreely });

        // Read for their effect: measuring brings the layout about, and with it the `Width` and
        // `Height` compared below.
        _ = narrow.PrintedSize;
        _ = wide.PrintedSize;

        Assert.Equal(narrow.Height, wide.Height);
        Assert.Equal(narrow.Width * 9f, wide.Width, 0.5f);
        Assert.Equal(1, wide.LineCount);
    }

    [Theory]
    [InlineData("A", "V", true)]
    [InlineData("T", "o", true)]
    [InlineData("o", "o", false)]
    public void Letter_pairs_that_leave_a_gap_are_set_closer(string first, string second, bool kerned)
    {
        using var ui = new UiScene();
        float Width(string text) => ui.Add(new Label { Text = text, FontSize = 100f, Overflow = TextOverflow.ResizeFreely }).PrintedSize.X;

        // Width without kerning: the bar keeps the two letters apart, and taking its own width off
        // again leaves the first letter's advance, to which the second letter is added.
        float apart = Width(first + "|") - Width("|") + Width(second);
        float together = Width(first + second);

        // A pair counts as kerned when it is more than 3 pixels narrower at font size 100, which
        // keeps rounding from passing for kerning.
        Assert.Equal(kerned, together < apart - 3f);
    }

    [Fact]
    public void Clamped_text_leaves_out_lines_below_its_rectangle()
    {
        using var ui = new UiScene();
        var label = ui.Add(new Label { Text = Sentence, Overflow = TextOverflow.Clamp, FontSize = 40f }, size: new Vector2(300f, 100f));

        // Two lines of size 40 fit into a height of 100 and a third does not, so the rest of the
        // sentence is dropped.
        Assert.Equal(2, label.LineCount);
    }

    [Fact]
    public void A_localised_label_shows_the_text_of_its_term_and_follows_a_change_of_language()
    {
        using var ui = new UiScene();
        var texts = new FakeTexts { ["TEXTOS/TEXTO_62"] = "Tap to open" };
        // The source is static and shared by every localised label, so it is set before the
        // components that look up their terms are added.
        LocalizedLabel.Source = texts;
        var label = ui.Add(new Label());
        var term = label.Node.Add(new LocalizedLabel { Term = "TEXTOS/TEXTO_62" });
        var missing = ui.Add(new Label());
        missing.Node.Add(new LocalizedLabel { Term = "TEXTOS/NONE" });

        Assert.Equal("Tap to open", label.Text);
        // A term the source does not know is shown as it stands.
        Assert.Equal("TEXTOS/NONE", missing.Text);

        texts["TEXTOS/TEXTO_62"] = "Toca para abrir";
        // Changing the source's entry does not notify the labels; this call makes them look up
        // their terms again.
        LocalizedLabel.RefreshAll();
        Assert.Equal("Toca para abrir", label.Text);
        Assert.Equal("TEXTOS/TEXTO_62", term.Term);
    }

    private sealed class FakeTexts : Dictionary<string, string>, ITextSource
    {
        /// <summary>
        /// Returns null for an unknown term, where the dictionary's indexer would throw.
        /// </summary>
        public string? Find(string term) => TryGetValue(term, out var text) ? text : null;
    }
}
