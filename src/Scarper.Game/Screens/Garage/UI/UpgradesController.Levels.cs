using Scarper.Game.Progress;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Game.Screens.Garage.UI;

// The rows of level marks: laid out once, coloured for every vehicle shown.
public sealed partial class UpgradesController
{
    /// <summary>Pixels between a mark and the top and the bottom of its row.</summary>
    private const float MarkTopInset = -6f, MarkBottomInset = 4f;

    public Color unlockedLevelColor = Color.White;
    public Color lockedLevelColor = Color.Grey;
    public Color unreachebleLevelColor = Color.Black;

    public Template? spriteLevelPrefab;

    /// <summary>Width of a mark, as a multiple of the gap between marks.</summary>
    public float spriteSize = 3f;

    public Widget? nitroLevelsContainer, shieldLevelsContainer, multiplierLevelsContainer;

    /// <summary>Index 0 leftmost; empty until the tab was first shown.</summary>
    public List<Sprite> nitroLevels = [], shieldLevels = [], multiplierLevels = [];

    private bool initialised;

    public void init()
    {
        initialised = true;
        source = Node.Get<VehicleSelectorOnCircularScroll>();
        if (source is not null)
        {
            source.OnVehicleSelected -= onVehicleSelected;
            source.OnVehicleSelected += onVehicleSelected;
        }

        var shop = ShopCharacter.Instance;
        initLevels(shop?.NitroMaxLevel ?? 0, nitroLevels, nitroLevelsContainer);
        initLevels(shop?.ShieldMaxLevel ?? 0, shieldLevels, shieldLevelsContainer);
        initLevels(shop?.MultiplierMaxLevel ?? 0, multiplierLevels, multiplierLevelsContainer);
    }

    /// <summary>Colours every track's marks by the vehicle's current and top levels.</summary>
    public void setUpgradeLevels(VehicleData vehicle)
    {
        foreach (var track in Tracks)
            setUpgradeLevels(track.Marks(this), track.Level(vehicle), track.Max(vehicle));
    }

    public void setUpgradeLevels(List<Sprite> marks, int currentLevel, int maximumLevel)
    {
        for (int i = 0; i < marks.Count; i++)
            marks[i].Color = i < currentLevel ? unlockedLevelColor : i < maximumLevel ? lockedLevelColor : unreachebleLevelColor;
    }

    /// <summary>
    /// Lays <paramref name="maxLevel"/> marks across the row, each <see cref="spriteSize"/> gaps wide, with a gap between
    /// any two and at both ends.
    /// </summary>
    private void initLevels(int maxLevel, List<Sprite> marks, Widget? container)
    {
        if (maxLevel <= 0 || container is null || spriteLevelPrefab is null)
            return;

        float gap = 1f / (spriteSize * maxLevel + maxLevel + 1);
        for (int i = 0; i < maxLevel; i++)
        {
            var node = spriteLevelPrefab.Build();
            var mark = node.Get<Sprite>() ?? node.Add(new Sprite());
            container.Node.AddChild(node);
            mark.LeftAnchor.Set(container.Node, gap * (i + 1) + gap * spriteSize * i, 0f);
            mark.RightAnchor.Set(container.Node, gap * (i + 1) + gap * spriteSize * (i + 1), 0f);
            mark.TopAnchor.Set(container.Node, 1f, MarkTopInset);
            mark.BottomAnchor.Set(container.Node, 0f, MarkBottomInset);
            node.LocalScale = Vector3.One;
            marks.Add(mark);
        }
    }

    private void InitIfNeeded()
    {
        if (!initialised)
            init();
    }
}
