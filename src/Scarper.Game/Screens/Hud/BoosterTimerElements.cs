using Scarper.Game.Run;

namespace Scarper.Game.Screens;

public sealed partial class BoosterTimerViewController
{
    /// <summary>How the bar of one kind of booster looks: its icon, its multiplier icon and its spark's shape.</summary>
    public sealed class BoosterTimerElements
    {
        public Item.TypeItem typeItem;
        public string iconName = "", multiplierIconName = "";
        public Texture? spark;
    }
}
