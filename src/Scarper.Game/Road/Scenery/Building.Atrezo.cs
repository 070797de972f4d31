namespace Scarper.Game.Road.Scenery;

// The decorations that a building carries: what each can do, and the poses it can take.
public sealed partial class Building
{
    /// <summary>A decoration: a prop that may be hidden, take a pose, drive past, blink or pulse.</summary>
    public sealed class Atrezo
    {
        public Node? obj;

        /// <summary>Poses; none means the decoration keeps its own pose and never moves.</summary>
        public AtrezoAttrs[] attr = [];

        /// <summary>Percent chance of being hidden each time the building is placed.</summary>
        public float hideProbability;

        /// <summary>Never shown on this platform.</summary>
        public bool iosOnly;

        /// <summary>Moves only while the building is less than this far ahead of the player.</summary>
        public float movingDistPlayer = 40f;

        /// <summary>A moving pose moves when a whole number drawn below this is 0; 1 means always.</summary>
        public int movingOdsRangeMax = 1;

        public bool movingAfterDeath;

        public bool moveAlwaysAtNight;

        /// <summary>A moving pose that was drawn not to move is hidden.</summary>
        public bool hideWhenNotMoving;

        /// <summary>Rises while moving, the more the higher it already is.</summary>
        public bool addFlyEffect;

        public FlashEffectAttrs addFlashEffect = new();

        public ScaleEffectAttrs scaleEffect = new();
    }

    /// <summary>A pose: where the decoration stands, and how far it moves and turns each frame (in its own axes).</summary>
    public sealed class AtrezoAttrs
    {
        public Vector3 pos;

        /// <summary>Local Euler angles, degrees.</summary>
        public Vector3 rot;

        public Vector3 addPos;

        /// <summary>Degrees a frame.</summary>
        public Vector3 addRot;

        public bool IsMoving => addPos != Vector3.Zero;
    }

    /// <summary>Blinking: on for <see cref="flashSpeed"/> seconds, then off as long.</summary>
    public sealed class FlashEffectAttrs
    {
        public bool enable;
        public float flashSpeed;
    }

    /// <summary>Pulsing: the scale grows by <see cref="inc"/> each step up to <see cref="max"/>, then shrinks to <see cref="min"/>.</summary>
    public sealed class ScaleEffectAttrs
    {
        public bool enable;
        public Vector3 min;
        public Vector3 max;
        public float inc;
    }
}
