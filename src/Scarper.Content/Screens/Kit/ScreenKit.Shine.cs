using Scarper.Content.Art;
using Scarper.Game.Screens;
using Scarper.Game.Screens.Garage;

namespace Scarper.Content.Screens;

// The light that draws the eye to an offer: a streak that crosses a button every few seconds, seen only within the
// button's shape; a shine eases across an offer's face, a sparkle crosses a free box corner to corner.
public static partial class ScreenKit
{
    /// <summary>
    /// Share of the remaining way the streak covers in a second. It crosses the face in about a third of a second and
    /// eases out beyond it, unseen, for most of a second more before its rest begins.
    /// </summary>
    private const float ShineSpeed = 2.5f;

    private const float ShineAlpha = 0.7f;

    /// <summary>
    /// A shine over <paramref name="button"/>, masked to the button's own shape, that rests <paramref name="rest"/>
    /// seconds between sweeps. For buttons whose children all lie on their face.
    /// </summary>
    public static GUIShineAnimation Shine(Sprite button, float rest)
    {
        button.Node.Add(new StencilMask());
        button.Node.Add(new GUISpriteMask());
        return Streak(button.Node, button.Size, rest);
    }

    /// <summary>
    /// As <see cref="Shine(Sprite, float)"/>, through a window of its own that follows the button's size, for a button
    /// with a child beside its face (a line over it that says why a purchase was refused) that a mask would cut.
    /// </summary>
    public static GUIShineAnimation ShineThroughWindow(Sprite button, float rest)
    {
        var window = button.Node.AddChild("ShineWindow");
        window.Add(ShapeOf(button));
        window.Add(new AdaptMaskToWidget { widget = button });

        // A button greyed at its track's top, or for want of coins, has nothing to offer.
        var press = button.Node.Require<Button>();
        var look = button.Node.Require<PressedLook>();
        button.Node.Add(new ShownWhile { target = window, condition = () => press.IsEnabled && look.color != ButtonColor.Disabled });
        return Streak(window, button.Size, rest);
    }

    /// <summary>Seconds between two sparkles over a free box.</summary>
    private const float SparkleEvery = 2.6f;

    private const float SparkleSeconds = 0.55f;

    /// <summary>How far beyond the button's corners the sparkle starts and ends, as a share of the button's size.</summary>
    private const float SparkleReach = 0.75f;

    /// <summary>
    /// A streak of light that crosses <paramref name="button"/> corner to corner, masked to its shape, at once and then
    /// every few seconds while <paramref name="offered"/> holds: a free box that waits to be taken.
    /// </summary>
    public static void Sparkle(Sprite button, Func<bool> offered)
    {
        var size = button.Size;
        var window = button.Node.AddChild("Sparkle");
        window.Add(ShapeOf(button));
        window.Add(new GUISparkMask { distFactor = SparkleReach });
        var streak = window.AddChild("Streak", new Vector3(-size.X, size.Y, 0f));
        streak.Add(new Sprite { Atlas = HudSheet.Atlas, SpriteName = HudSheet.Glint, Depth = CaptionDepth + 1, Size = new Vector2(size.Y * 0.8f, size.Y * 1.6f) });
        var sweep = streak.Add(new PositionTween { Duration = SparkleSeconds, Curve = Curve.Eased((0f, 0f), (1f, 1f)), Enabled = false });
        streak.Add(new PeriodicTweener { tweener = sweep, secondsBetweenTweens = SparkleEvery });
        button.Node.Add(new ShownWhile { target = window, condition = offered });
    }

    /// <summary>
    /// A mask in the shape of <paramref name="button"/>'s picture, for a window of its own: a plain one would show the
    /// light past the button's rounded corners.
    /// </summary>
    public static StencilMask ShapeOf(Sprite button) =>
        button.Source is { } frame ? new StencilMask { Shape = frame.Texture, Region = frame.Uv } : new StencilMask();

    // Starts beyond the left edge and ends well past the right, where the slow end of the ease cannot be seen.
    private static GUIShineAnimation Streak(Node window, Vector2 size, float rest)
    {
        float width = size.Y * 0.9f;
        var glint = window.AddChild("Shine", new Vector3(-size.X / 2f - width, 0f, 0f)).Add(new Sprite
        {
            Atlas = HudSheet.Atlas,
            SpriteName = HudSheet.Glint,
            Depth = CaptionDepth + 1,
            Color = Color.White.WithAlpha(ShineAlpha),
        });
        glint.Size = new Vector2(width, size.Y * 1.4f);
        return glint.Node.Add(new GUIShineAnimation
        {
            displacement = new Vector3(size.X + 4f * width, 0f, 0f),
            displacementSpeed = ShineSpeed,
            disabledTime = rest,
        });
    }
}
