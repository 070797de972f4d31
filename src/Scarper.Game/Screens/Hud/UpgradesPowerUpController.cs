using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

/// <summary>
/// The level tracks of the power-up panel: one mark per upgrade level that can be reached at most, coloured as used in
/// this run, usable on the selected vehicle, or out of its reach. The marks are made once and recoloured at each opening.
/// </summary>
public sealed partial class UpgradesPowerUpController : Component
{
    /// <summary>Pixels between a mark's top edge and its track's top, and its bottom edge and the track's bottom.</summary>
    private const float MarkTopInset = -6f, MarkBottomInset = 4f;

    public Color unreachebleLevelColor = Color.Grey, usableLevelColor = Color.White, usedLevelColor = Color.Green;

    /// <summary>One level mark: a sprite on the template's root.</summary>
    public Template? spriteLevelPrefab;

    /// <summary>Width of a mark as a multiple of the gap between two marks.</summary>
    public float spriteSize = 1f;

    public Widget? nitroLevelsContainer, shieldLevelsContainer, multiplierLevelsContainer;

    public List<Sprite>? nitroLevels, shieldLevels, multiplierLevels;

    /// <summary>The next mark of each track to colour as used.</summary>
    public int nitroIndex, shieldIndex, multiplierIndex;

    public void init()
    {
        var shop = ShopCharacter.Instance;
        nitroLevels = [];
        shieldLevels = [];
        multiplierLevels = [];
        initLevels(shop?.NitroMaxLevel ?? 0, nitroLevels, nitroLevelsContainer);
        initLevels(shop?.ShieldMaxLevel ?? 0, shieldLevels, shieldLevelsContainer);
        initLevels(shop?.MultiplierMaxLevel ?? 0, multiplierLevels, multiplierLevelsContainer);
    }

    /// <summary>Equal marks, <see cref="spriteSize"/> times as wide as the equal gaps around them.</summary>
    public void initLevels(int maxLevel, List<Sprite> levels, Widget? container)
    {
        if (maxLevel <= 0 || container is null || spriteLevelPrefab is null)
            return;

        float a = 1f / (spriteSize * maxLevel + maxLevel + 1);
        for (int i = 0; i < maxLevel; i++)
        {
            var node = container.Node.AddChild(spriteLevelPrefab.Build());
            node.LocalScale = Vector3.One;
            if (node.Get<Sprite>() is not { } mark)
                continue;

            mark.Depth = container.Depth;
            mark.LeftAnchor.Set(container.Node, a * (i + 1) + a * spriteSize * i, 0f);
            mark.RightAnchor.Set(container.Node, a * (i + 1) + a * spriteSize * (i + 1), 0f);
            mark.TopAnchor.Set(container.Node, 1f, MarkTopInset);
            mark.BottomAnchor.Set(container.Node, 0f, MarkBottomInset);
            levels.Add(mark);
        }
    }

    /// <summary>The nitro track starts with a used mark for each nitro charge held in the run; the others with none.</summary>
    public void SetUpgradeLevels(PurchasesData.VehicleData vehicle)
    {
        nitroIndex = GameController.Instance?.RaceTapTurbo ?? 0;
        shieldIndex = 0;
        multiplierIndex = 0;
        setUpgradeLevels(nitroLevels, vehicle.NitroLevel, nitroIndex);
        setUpgradeLevels(shieldLevels, vehicle.ShieldLevel, shieldIndex);
        setUpgradeLevels(multiplierLevels, vehicle.ScoreMultiplierLevel, multiplierIndex);
    }

    public void setUpgradeLevels(List<Sprite>? levels, int currentLevel, int index)
    {
        for (int i = 0; i < (levels?.Count ?? 0); i++)
            levels![i].Color = i < index ? usedLevelColor : i < currentLevel ? usableLevelColor : unreachebleLevelColor;
    }

    public void UpdateNitroLevel() => MarkUsed(nitroLevels, ref nitroIndex);

    public void UpdateShieldLevel() => MarkUsed(shieldLevels, ref shieldIndex);

    public void UpdateMultiplierLevel() => MarkUsed(multiplierLevels, ref multiplierIndex);

    // While the scene is being made the shop, which knows how many marks there are, may not be there yet.
    protected override void OnEnabled()
    {
        if (nitroLevels is null && ShopCharacter.Instance is not null)
            init();
    }

    protected override void OnStarted()
    {
        if (nitroLevels is null)
            init();
    }

    private void MarkUsed(List<Sprite>? levels, ref int index)
    {
        if (levels is not null && index >= 0 && index < levels.Count)
            levels[index].Color = usedLevelColor;
        index++;
    }
}
