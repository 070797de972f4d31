namespace Scarper.Game.Screens;

public sealed partial class PowerUpDisplayController
{
    /// <summary>A slot on the HUD: the top and bottom anchor points that a widget put into it takes.</summary>
    public sealed class PowerUpDisplayPosition
    {
        public Anchor topAnchor = new(), bottomAnchor = new();

        /// <summary>A copy of where the widget is anchored now; none for a missing widget.</summary>
        public static PowerUpDisplayPosition Of(Widget? widget)
        {
            var slot = new PowerUpDisplayPosition();
            if (widget is not null)
            {
                slot.topAnchor.CopyFrom(widget.TopAnchor);
                slot.bottomAnchor.CopyFrom(widget.BottomAnchor);
            }

            return slot;
        }

        /// <summary>The widget's top and bottom edges are anchored as this slot's.</summary>
        public bool IsHeldBy(Widget widget) => Same(widget.TopAnchor, topAnchor) && Same(widget.BottomAnchor, bottomAnchor);

        private static bool Same(Anchor a, Anchor b) =>
            a.Target == b.Target && a.Relative == b.Relative && a.Absolute == b.Absolute;
    }
}
