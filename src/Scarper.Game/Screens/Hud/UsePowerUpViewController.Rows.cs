namespace Scarper.Game.Screens;

// How a row looks: which of its buttons shows, whether they work, its stock, and its background once used.
public sealed partial class UsePowerUpViewController
{
    public void UpdateUseBuyButtons(PowerUp row, bool noMoreOwned, bool allPowerUpConsumed)
    {
        row.useButton?.Node.SetActive(!noMoreOwned);
        row.buyButton?.Node.SetActive(noMoreOwned);
        row.useButton?.IsEnabled = !allPowerUpConsumed;
        row.buyButton?.IsEnabled = !allPowerUpConsumed;
        if (allPowerUpConsumed)
            TintTexts(row, buttonTextDisabledColor);
    }

    public static void ShowAmountLeft(PowerUp row, bool noMoreOwned) => row.amount?.Node.SetActive(!noMoreOwned);

    /// <summary>The row was used in this opening of the panel: its used background, and its rays turn.</summary>
    public void ChangeBackground(PowerUp row)
    {
        row.background?.Color = backgroundUsedColor;
        foreach (var ray in row.rays)
            ray.Enabled = true;
    }

    private static void TintTexts(PowerUp row, Color color)
    {
        row.useButtonText?.Color = color;
        row.buyButtonText?.Color = color;
        row.buyButtonIcon?.Color = color;
    }
}
