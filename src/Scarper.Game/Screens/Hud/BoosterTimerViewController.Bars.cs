/*
 * Turns the player's remaining sprint and booster seconds into two bars. Each update method starts
 * its bar when time appears, refills it while time is left and stops it once at zero; a missing
 * player counts as zero. nitroTime and boosterTime hold the longest time seen since the start, and
 * being above zero also tells the other bar that this one is running.
 */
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
            // The maximum keeps the fraction at or below 1: with 3 of 5 seconds left the bar shows
            // 0.6, and a top-up to 8 makes it full again.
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
            // This bar is gone, so the booster's is placed as the only one.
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
            // No ChangeIcon here, unlike the nitro bar: StartBar takes whichever row
            // currentBooster holds at this moment.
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

    /// <summary>
    /// The search begins at the parent, so a mask on the spark's own node is not found.
    /// </summary>
    private static StencilMask? MaskAbove(Node spark) => spark.Parent?.GetInParents<StencilMask>();
}
