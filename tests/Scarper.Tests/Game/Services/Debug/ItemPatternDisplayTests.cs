/*
 * Records pattern choices in an ItemPatternDisplay and checks its history of four slots and the
 * label built from it. A slot not yet filled holds -2, while -1 is recorded like other choices. A
 * choice equal to the one just before it is skipped, and once the slots are full the oldest drops
 * out.
 */
using Scarper.Game.Services.Debug;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Services.Debug;

public sealed class ItemPatternDisplayTests
{
    /// <summary>
    /// In the row of seven, 4, 5, 4, 6 fill the slots and the repeated 6 is skipped; then 7 slides
    /// them to 5, 4, 6, 7 and 8 to 4, 6, 7, 8. The second 4 counts because only neighbours are
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { -2, -2, -2, -2 })]
    [InlineData(new[] { 20, 20, 31 }, new[] { 20, 31, -2, -2 })]
    [InlineData(new[] { 4, 5, 4, 6 }, new[] { 4, 5, 4, 6 })]
    [InlineData(new[] { 4, 5, 4, 6, 6, 7, 8 }, new[] { 4, 6, 7, 8 })]
    [InlineData(new[] { -1, -1, 3 }, new[] { -1, 3, -2, -2 })]
    public void Distinct_successive_choices_fill_the_history_then_slide_it(int[] choices, int[] expected)
    {
        using var game = new Headless(boot: Boot);
        var display = new Node("patterns").Add(new ItemPatternDisplay()).Node.Spawn().Require<ItemPatternDisplay>();

        foreach (int choice in choices)
            display.Record(choice);

        Assert.Equal(expected, display.patternIndexes);
    }

    [Fact]
    public void The_label_shows_the_current_and_the_next_pattern_as_whole_numbers()
    {
        using var game = new Headless(boot: Boot);
        var display = new Node("patterns").Add(new ItemPatternDisplay()).Node.Spawn().Require<ItemPatternDisplay>();

        // No road has loaded, so nothing is known yet.
        game.Run(frames: 3);
        Assert.Equal("Current Pattern: -2\nNextPattern: -2", display.Label!.Text);

        foreach (int choice in new[] { 20, 20, 31 })
            display.Record(choice);
        game.Run();
        // The label reads the first two slots, the oldest ones, so 31 is the next pattern although
        // it was recorded last.
        Assert.Equal("Current Pattern: 20\nNextPattern: 31", display.Label.Text);
        Assert.Equal(Screen.Height / 50, display.Label.FontSize);
    }

    private static void Boot(Host host)
    {
        StaticState.Reset();
        Engine.Boot(host);
    }
}
