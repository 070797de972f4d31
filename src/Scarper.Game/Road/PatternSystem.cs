using Scarper.Game.Road.Shading;

namespace Scarper.Game;

/// <summary>
/// The road generator. It builds pools of every building, item and floor when the game starts, then keeps four floors
/// in a queue along +z: whenever the player passes the spawn trigger, the nearest floor (already behind the player) is
/// cleared, refilled with newly chosen patterns and moved to the far end. Its jobs live in one file each.
/// </summary>
public sealed partial class PatternSystem : Component
{
    /// <summary>Item pattern of start floors and boss phases that carries nothing.</summary>
    public const int emptyPatternIndex = 152;

    /// <summary>Item pattern laid when no random draw finds an allowed one.</summary>
    public const int FallbackPatternIndex = 11;

    /// <summary>Where every copy is made and where cleared copies wait.</summary>
    public static readonly Vector3 posStart = Item.ParkingPosition;

    private static PatternSystem? instance;

    public static PatternSystem? Instance => instance;

    // Authored data, set up by the scene before the generator starts.
    public List<Template> building_Pref = [];
    public List<Template> item_Pref = [];
    public Template? floor_Pref;
    public Template? spawnObj_Pref;
    public FloorMaterialSelector? floorMaterialSelector;
    public List<SetBuilding> patternBuilding = [];
    public List<SetItem> patternItem = [];
    public int[] buildingPatternTheme = [];
    public int[] itemPatternDifficulty = [];
    public int[] difficultyTimeMin = [];
    public int[] difficultyTimeMax = [];
    public int[] tunnelTheme = [];
    public bool tunnelWithTheme;
    public MultiplePattern[] multiplePatterns = [];
    public PatternDifficulty[] bossPatterns = [];
    public TutorialPattern[] tutorialPattern = [];
    public TutorialRepeatPattern[] tutorialRepeatPattern = [];

    /// <summary>False while a boss phase replaces the item patterns; the boss schedule switches it.</summary>
    public bool shouldInstantiateItems = true;

    /// <summary>Raised once, one frame before <see cref="loadingComplete"/> turns true.</summary>
    public event Action OnLoadingComplete = () => { };

    public event Action OnThemeChanged = () => { };

    public bool loadingComplete { get; internal set; }

    /// <summary>0 to 100, for the loading screen.</summary>
    public float loadingPercent { get; private set; }

    public int CurrentThemeId => theme;

    /// <summary>The item pattern of the floor filled last.</summary>
    public int CurrentItemPatternIndex => randomItem;

    public bool IsMakingTunnel => makeTunnel;

    public bool DoingMultipleItemPattern => mpInd != -1;

    /// <summary>A tunnel or a multi-floor sequence is being laid; a boss waits until it is done.</summary>
    public bool IsMakingComplexPattern => makeTunnel || DoingMultipleItemPattern;

    public int GetNumDifficulties() => difficultyTimeMin.Length + 1;

    public static Vector3 GetPosStart() => posStart;

    public void ShouldInstantiateItems(bool value) => shouldInstantiateItems = value;

    public bool IsInstantiatingItems() => shouldInstantiateItems;

    /// <summary>Takes the patterns and choice tables of a checked book.</summary>
    public void UsePatterns(PatternBook book)
    {
        (patternItem, itemPatternDifficulty) = (book.patternItem, book.itemPatternDifficulty);
        (difficultyTimeMin, difficultyTimeMax) = (book.difficultyTimeMin, book.difficultyTimeMax);
        (multiplePatterns, bossPatterns) = (book.multiplePatterns, book.bossPatterns);
        (tutorialPattern, tutorialRepeatPattern) = (book.tutorialPattern, book.tutorialRepeatPattern);
        (patternBuilding, buildingPatternTheme) = (book.patternBuilding, book.buildingPatternTheme);
        (tunnelTheme, tunnelWithTheme) = (book.tunnelTheme, book.tunnelWithTheme);
        numThemes = -1;
    }

    /// <summary>Reads and checks pattern files against this generator's templates, then uses them.</summary>
    public void ReadPatterns((string File, string Text) items, (string File, string Text) buildings) =>
        UsePatterns(PatternBook.Read(items, buildings,
            [.. item_Pref.Select(ItemTemplateFacts.Of)], [.. building_Pref.Select(BuildingTemplateFacts.Of)]));

    internal static void ResetStatics() => instance = null;

    protected override void OnCreated()
    {
        instance = this;
        BuildSlotGeometry();
    }

    protected override void OnStarted()
    {
        DrawEasyStartTimes();
        shouldInstantiateItems = true;
        StartRoutine(Load(), LoadingRoutine);
    }

    protected override void Step()
    {
        CountThemeTime();
        CheckRecycle();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
