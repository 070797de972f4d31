/*
 * Turns the two pattern texts into the arrays and lists that PatternSystem.UsePatterns takes over.
 * Read lets each reader parse its text, then Assemble fills the book and Check tests it, but only
 * if both texts parsed without a fault. Parsing and checking add to the same error lists in the
 * readers, which Read joins at the end. A caller therefore gets either a book without reported
 * faults or an exception. Patterns refer to each other by number, which is their index in
 * patternItem.
 */
namespace Scarper.Game;

/// <summary>
/// The road's authored patterns and choice tables, read from an item pattern file and a building pattern file and
/// checked against what the pattern choice expects of them. Item patterns of difficulty <see cref="NeverDrawn"/> are
/// laid only when named (tutorial, sequences, boss phases); building patterns of theme <see cref="AnyTheme"/> fit all.
/// </summary>
public sealed partial class PatternBook
{
    public const int NeverDrawn = -1;
    public const int AnyTheme = -1;

    public List<PatternSystem.SetItem> patternItem = [];
    /// <summary>
    /// Runs parallel to patternItem: entry i is the difficulty of pattern i.
    /// </summary>
    public int[] itemPatternDifficulty = [];
    /// <summary>
    /// Entry i is the window that leads to difficulty i + 1, as difficulty 0 needs none.
    /// </summary>
    public int[] difficultyTimeMin = [];
    public int[] difficultyTimeMax = [];
    public PatternSystem.MultiplePattern[] multiplePatterns = [];
    public PatternSystem.PatternDifficulty[] bossPatterns = [];
    public PatternSystem.TutorialPattern[] tutorialPattern = [];
    public PatternSystem.TutorialRepeatPattern[] tutorialRepeatPattern = [];

    public List<PatternSystem.SetBuilding> patternBuilding = [];
    /// <summary>
    /// Runs parallel to patternBuilding, with AnyTheme for pictures that name no theme.
    /// </summary>
    public int[] buildingPatternTheme = [];
    public int[] tunnelTheme = [];
    public bool tunnelWithTheme;

    /// <summary>Reads and checks both files; any fault throws a <see cref="PatternException"/> that names them all.</summary>
    public static PatternBook Read(
        (string File, string Text) items, (string File, string Text) buildings,
        IReadOnlyList<ItemTemplateFacts> itemTemplates, IReadOnlyList<BuildingTemplateFacts> buildingTemplates)
    {
        var itemReader = new ItemPatternReader(items.File, [.. itemTemplates.Select(t => t.Name)]);
        itemReader.Read(items.Text);
        var buildingReader = new BuildingPatternReader(buildings.File, [.. buildingTemplates.Select(t => t.Name)]);
        buildingReader.Read(buildings.Text);

        var book = new PatternBook();
        var check = new Check(itemReader, buildingReader, itemTemplates, buildingTemplates);
        // The readers drop lines they cannot parse. Checking the rest would add misleading faults,
        // such as a missing pattern 4 when only its header was misspelt.
        if (itemReader.Errors.Count == 0 && buildingReader.Errors.Count == 0)
        {
            book.Assemble(itemReader, buildingReader, check);
            // Needs the assembled book, whose array sizes are the limits for the references.
            check.ChoiceExpectations(book);
        }

        // Joined only now, because Assemble and the checks add to these lists too. Item faults
        // come first.
        var errors = itemReader.Errors.Concat(buildingReader.Errors).ToList();
        return errors.Count == 0 ? book : throw new PatternException(errors);
    }

    private void Assemble(ItemPatternReader items, BuildingPatternReader buildings, Check check)
    {
        // Sorting by number makes the index the pattern number. Patterns and difficulties are
        // taken from this one list, which keeps them parallel.
        var itemPictures = check.Numbered(items);
        patternItem = [.. itemPictures.Select(ToItems)];
        itemPatternDifficulty = [.. itemPictures.Select(p => p.Level ?? NeverDrawn)];
        var buildingPictures = check.Numbered(buildings);
        patternBuilding = [.. buildingPictures.Select(ToBuildings)];
        buildingPatternTheme = [.. buildingPictures.Select(p => p.Level ?? AnyTheme)];

        var windows = check.Windows();
        difficultyTimeMin = [.. windows.Select(w => w.From)];
        difficultyTimeMax = [.. windows.Select(w => w.To)];
        multiplePatterns = [.. items.Sequences.Select(s => new PatternSystem.MultiplePattern { patterns = s.Patterns })];
        bossPatterns = [.. items.Boss.Select(b => new PatternSystem.PatternDifficulty
        {
            difficulty = b.Difficulty, pattern = b.Pattern, probability = b.Chance,
        })];
        // Sorted by step, so the index is the step number whatever the order in the file.
        tutorialPattern = [.. items.Tutorial.OrderBy(t => t.Step)
            .Select(t => new PatternSystem.TutorialPattern { itemPattern = t.Pattern })];
        // Left in file order, which CheckTutorial requires to be rising. The Where is what allows
        // UntilStep!.
        tutorialRepeatPattern = [.. items.Tutorial.Where(t => t.UntilStep is not null)
            .Select(t => new PatternSystem.TutorialRepeatPattern { patternInd = t.Step, stepInd = t.UntilStep!.Value })];
        tunnelTheme = [.. buildings.TunnelThemes];
        tunnelWithTheme = buildings.TunnelWithTheme;
    }

    private static PatternSystem.SetItem ToItems(PicturePattern picture)
    {
        var pattern = new PatternSystem.SetItem();
        // The first row is slot 0. Slots past the last row stay as SetItem created them.
        for (int slot = 0; slot < picture.Rows.Count; slot++)
        {
            var (_, templates, heights) = picture.Rows[slot];
            // Column numbers follow OrderedPositions, which also sets the reader's Width. Empty
            // cells are written too, as template 0 at height 0.
            for (int lane = 0; lane < templates.Length; lane++)
                pattern.GetPatternItemTypesOn(RoadLane.OrderedPositions[lane])![slot] = new(templates[lane], heights[lane]);
        }

        return pattern;
    }

    private static PatternSystem.SetBuilding ToBuildings(PicturePattern picture)
    {
        var pattern = new PatternSystem.SetBuilding();
        for (int slot = 0; slot < picture.Rows.Count; slot++)
        {
            // Heights are left out because building legends do not allow them.
            for (int side = 0; side < RoadSide.OrderedSides.Length; side++)
                pattern.StateBuildingOn(RoadSide.OrderedSides[side])[slot] = picture.Rows[slot].Templates[side];
        }

        return pattern;
    }
}
