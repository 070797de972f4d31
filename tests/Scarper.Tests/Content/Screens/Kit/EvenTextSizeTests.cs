using Scarper.Content.Screens;
using Scarper.Tests.Platform.UI;

namespace Scarper.Tests.Content.Screens.Kit;

public sealed class EvenTextSizeTests
{
    // A long word in one label (a Spanish caption) shrinks every label of the row alike, and grows them all back when
    // the texts change to ones that fit, or when the labels grow (anchors size a label when its panel first shows).
    [Fact]
    public void Labels_side_by_side_take_the_size_at_which_the_longest_fits()
    {
        using var ui = new UiScene();
        var labels = new[] { "INICIO", "TIENDA", "COMPARTIR" }
            .Select((text, i) => ui.Add(new Label { Text = text, FontSize = 60f, MaxLines = 1 }, at: new Vector2(-300f + i * 300f, 0f), size: new Vector2(220f, 80f)))
            .ToList();
        Assert.True(labels[2].FittedScale < 0.95f, "The fixture's long word fits as it is.");
        ui.Root.Node.Add(new EvenTextSize { labels = labels });

        ui.Frames();
        Assert.Single(labels.Select(static label => label.FontSize).Distinct());
        Assert.All(labels, static label => Assert.Equal(1f, label.FittedScale));
        Assert.True(labels[0].FontSize < 60f);

        foreach (var (label, text) in labels.Zip((string[])["HOME", "SHOP", "SHARE"]))
            label.Text = text;
        ui.Frames();
        Assert.All(labels, static label => Assert.Equal(60f, label.FontSize));

        labels[2].Text = "COMPARTIR";
        ui.Frames();
        Assert.True(labels[0].FontSize < 60f);
        foreach (var label in labels)
            label.Size = new Vector2(400f, 80f);
        ui.Frames();
        Assert.All(labels, static label => Assert.Equal(60f, label.FontSize));
    }
}
