namespace Scarper.Game.Screens;

public sealed partial class UsePowerUpViewController
{
    /// <summary>One row of the panel: its stock, a use button while stock is left, else a buy button with the price.</summary>
    public sealed class PowerUp
    {
        public Button? useButton, buyButton;
        public Label? price, amount;
        public Sprite? background;
        public Label? useButtonText, buyButtonText;
        public Sprite? buyButtonIcon;

        /// <summary>Rays that turn behind a row once a charge of it was taken in this opening of the panel.</summary>
        public List<GUIRotation> rays = [];
    }
}
