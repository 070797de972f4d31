namespace Scarper.Game.Run;

// The two input readers. Each writes this step's steering; a key press or a swipe gives one direction, once.
public partial class Controller
{
    /// <summary>Pixels that touch 0 must move between two steps to count as a swipe.</summary>
    private const float SwipePixels = 15f;

    private static readonly Vector2 tapPosReset = new(-10000f, -10000f);

    /// <summary>An input gesture or key press is armed and may still give a direction.</summary>
    public bool activeInput;

    public bool keyInput;
    public bool touchInput;

    /// <summary>Seconds and pixels within which a second touch start is a double tap, which fires nitro.</summary>
    public float doubleTapDuration = 0.3f;

    public float doubleTapMagnitude = 50f;

    private Vector2 currentPos;
    private Vector2 tapPos = tapPosReset;
    private Vector2 tapPosAnt = tapPosReset;
    private float tapTime;
    private int fingerID;

    public void EnableInput() => keyInput = touchInput = true;

    /// <summary>The tutorial holds the player's hands while it explains.</summary>
    public void BlockInput() => keyInput = touchInput = false;

    /// <summary>
    /// The direction is that of the key that went down in this step, whatever else is still held: D pressed while A is
    /// held goes right, and Q fires nitro without repeating the last lane change.
    /// </summary>
    public void KeyInput()
    {
        var pressed = Input.PressedKey;
        if (pressed is null)
        {
            if (!activeInput)
                directInput = DirectionInput.Null;
            return;
        }

        // A press replaces whatever an earlier step left, so a key that does not steer never repeats a lane change.
        directInput = DirectionInput.Null;
        if (checkSideCollision)
            return;

        switch (pressed)
        {
            case Key.A: Steer(DirectionInput.Left); break;
            case Key.D: Steer(DirectionInput.Right); break;
            case Key.W when JumpAllowed(): Steer(DirectionInput.Up); break;
            case Key.Q: PerformImpulse(); break;
        }
    }

    public void TouchInput()
    {
        float now = Time.Now;
        if (now - tapTime > doubleTapDuration)
            ResetTap();

        var touches = Input.Touches;
        if (TouchBegan())
        {
            tapPosAnt = tapPos;
            tapPos = currentPos = touches[0].Position;
            activeInput = true;
            if (Vector2.Distance(tapPos, tapPosAnt) < doubleTapMagnitude)
            {
                PerformImpulse();
                ResetTap();
            }
            else
                tapTime = now;
        }

        if (Touching() && !FingerChanged() && !checkSideCollision)
        {
            if (activeInput)
                ReadSwipe(touches[0].Position - currentPos);
            else
                directInput = DirectionInput.Null;
        }

        if (TouchEnded())
            directInput = DirectionInput.Null;

        if (Touching())
            (currentPos, fingerID) = (touches[0].Position, touches[0].FingerId);
    }

    public bool TouchBegan() => Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    public bool TouchEnded() => Input.Touches is [{ IsOver: true }, ..];

    public bool FingerChanged() => Input.Touches is [var first, ..] && first.FingerId != fingerID;

    public bool Touching() => Input.Touches.Count > 0;

    public void ResetTap()
    {
        tapTime = 0f;
        tapPos = tapPosAnt = tapPosReset;
    }

    // Screen y grows upward, so a swipe up is a positive dy. There is no swipe down.
    private void ReadSwipe(Vector2 move)
    {
        var result = move.X > SwipePixels ? DirectionInput.Right
            : move.X < -SwipePixels ? DirectionInput.Left
            : move.Y > SwipePixels && JumpAllowed() ? DirectionInput.Up
            : DirectionInput.Null;
        if (result == DirectionInput.Null)
            return;

        Steer(result);
        ResetTap();
    }

    private void Steer(DirectionInput input)
    {
        directInput = input;
        activeInput = false;
    }

    // In the tutorial the player may jump only when it teaches jumping.
    private static bool JumpAllowed() => Game is not { Tutorial: true } || Game?.CurrentTutorialStepId() == TutorialJump;
}
