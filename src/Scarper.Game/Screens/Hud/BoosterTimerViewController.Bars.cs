using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// Filling and emptying the bars, every frame, and how a bar and its icons appear and go.
public sealed partial class BoosterTimerViewController
{
    private static PowerUpDisplayController? Slots => PowerUpDisplayController.Instance;

    private void UpdateNitroBar(Controller? player)
    {
        float left = player?.sprintTime ?? 0f;
        if (left > 0f)
        {
            nitroTime = MathF.Max(nitroTime, left);
            if (nitroEnable)
            {
                sprintBar?.Value = left / nitroTime;
                return;
            }

            Slots?.SetNitroTimerPosition(boosterTime > 0f);
            nitroEnable = true;
            nitroTime = left;
            ChangeIcon(Item.TypeItem.ItemSprint);
            StartBar(sprintBar, sprintIcon, sprintIconMultiplier, sprintSpark);
        }
        else if (nitroEnable)
        {
            nitroTime = 0f;
            nitroEnable = false;
            StopBar(sprintBar, sprintIcon);
            Slots?.SetBoosterTimerPosition(false);
        }
    }

    private void UpdateBoosterBar(Controller? player)
    {
        float left = player?.boosterTime ?? 0f;
        if (left > 0f)
        {
            boosterTime = MathF.Max(boosterTime, left);
            if (boosterEnabled)
            {
                boosterBar?.Value = left / boosterTime;
                return;
            }

            Slots?.SetBoosterTimerPosition(nitroTime > 0f);
            boosterEnabled = true;
            boosterTime = left;
            StartBar(boosterBar, boosterIcon, boosterIconMultiplier, boosterSpark);
        }
        else if (boosterEnabled)
        {
            boosterTime = 0f;
            boosterEnabled = false;
            StopBar(boosterBar, boosterIcon);
            Slots?.SetNitroTimerPosition(false);
        }
    }

    // A booster without a row of its own keeps the look the bar had last.
    private void StartBar(ProgressBar? bar, Sprite? icon, Sprite? multiplierIcon, Node? spark)
    {
        if (currentBooster is { } row)
        {
            SetSpark(row.spark, spark);
            icon?.SpriteName = row.iconName;
            multiplierIcon?.SpriteName = row.multiplierIconName;
        }

        bar?.Value = 1f;
        ShowItemBar(bar, icon);
    }

    private void StopBar(ProgressBar? bar, Sprite? icon)
    {
        bar?.Value = 0f;
        HideItemBar(bar, icon);
    }

    /// <summary>The spark sweeps over the bar, seen through its parent's mask, which takes the spark's shape.</summary>
    public static void SetSpark(Texture? spark, Node? sparkPosition)
    {
        if (spark is null || sparkPosition is null)
            return;

        var mask = MaskAbove(sparkPosition);
        mask?.Enabled = true;
        sparkPosition.SetActive(true);
        mask?.Shape = spark;
        GUIController.PlayTween(sparkPosition.Get<PositionTween>());
    }

    public static void ShowItemBar(ProgressBar? bar, Sprite? icon)
    {
        if (icon is null || icon.Enabled)
            return;

        SetBarSpritesEnabled(bar, true);
        icon.Enabled = true;
        if (icon.Node.Get<ScaleTween>() is { } pulse)
        {
            pulse.ResetToBeginning();
            pulse.PlayForward();
        }
    }

    public static void HideItemBar(ProgressBar? bar, Sprite? icon)
    {
        if (icon is null || !icon.Enabled)
            return;

        SetBarSpritesEnabled(bar, false);
        icon.Enabled = false;
    }

    private static void SetBarSpritesEnabled(ProgressBar? bar, bool enabled)
    {
        foreach (var child in bar?.Node.Children ?? [])
            child.Get<Sprite>()?.Enabled = enabled;
    }

    private static StencilMask? MaskAbove(Node spark) => spark.Parent?.GetInParents<StencilMask>();
}
