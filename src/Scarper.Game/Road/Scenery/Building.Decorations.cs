/*
 * Runs the decorations of a placed building from Enable until Disable. SetUpDecorations first
 * draws whether each one shows; TakePose may then overrule that draw and start Move, which asks
 * MayMove every frame. Move, Blink and Pulse run under fixed routine names, by which
 * StopDecorations ends them. The array randAttr, sized to atrezo in OnCreated, keeps the drawn
 * pose indexes.
 */
using Scarper.Game.Hazards;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Game.Road.Scenery;

// Each placing draws the decorations afresh: shown or hidden, which pose, whether it moves; then blink and pulse.
public sealed partial class Building
{
    public const string MoveRoutine = "AtrezoMove";
    public const string BlinkRoutine = "AtrezoBlink";
    public const string PulseRoutine = "AtrezoPulse";
    public const string IdleState = "Idle";
    private const int IdleStartPhases = 10;

    /// <summary>The pose drawn for each decoration at the last placing.</summary>
    public IReadOnlyList<int> RandAttr => randAttr;

    private static bool RunIsPaused => GameAttribute.Instance?.IsPaused == true;

    private void SetUpDecorations()
    {
        for (int n = 0; n < atrezo.Length; n++)
        {
            var deco = atrezo[n];
            if (deco.obj is not { } obj)
                continue;

            if (deco.iosOnly)
            {
                obj.SetActive(false);
                continue;
            }

            // With a hideProbability of 30, a roll of 0.25 gives 25 and hides the decoration,
            // while 0.6 gives 60 and shows it; 0 never hides.
            obj.SetActive(!(deco.hideProbability > Rng.Value * 100f));
            if (deco.attr.Length > 0)
                TakePose(n, deco, obj);

            if (deco.addFlashEffect.enable)
                StartRoutine(Blink(obj, deco.addFlashEffect.flashSpeed), BlinkRoutine);
            if (deco.scaleEffect.enable)
                StartRoutine(Pulse(obj, deco.scaleEffect), PulseRoutine);
            // Starts at a random tenth of the state, 0 to 0.9, so that equal decorations do not
            // all move in step.
            obj.Get<Animator>()?.Play(IdleState, Rng.Int(0, IdleStartPhases) / (float)IdleStartPhases);
        }
    }

    private void TakePose(int n, Atrezo deco, Node obj)
    {
        randAttr[n] = Rng.Int(0, deco.attr.Length);
        var pose = deco.attr[randAttr[n]];
        obj.LocalPosition = pose.pos;
        obj.LocalEuler = pose.rot;
        if (!pose.IsMoving)
            return;

        if (Rng.Int(0, deco.movingOdsRangeMax) == 0 || (deco.moveAlwaysAtNight && SettingMaterial.IsNightNow()))
        {
            // Both branches replace the earlier visibility draw, so hideProbability has no say
            // over a moving pose.
            obj.SetActive(true);
            StartRoutine(Move(deco, obj, pose), MoveRoutine);
        }
        else
        {
            obj.SetActive(!deco.hideWhenNotMoving);
        }
    }

    private void StopDecorations()
    {
        // These loops do not end with the placing by themselves; left running, they would add to
        // those the next Enable starts.
        StopRoutines(MoveRoutine);
        StopRoutines(BlinkRoutine);
        StopRoutines(PulseRoutine);
    }

    private bool MayMove(Atrezo deco)
    {
        if (GameController.Instance?.PlayerNode is not { } player)
            return false;

        // Positive while the building is still ahead; once the player draws level, movement stops.
        float ahead = Node.Position.Z - player.Position.Z;
        bool alive = GameAttribute.Instance is { Life: > 0f } || deco.movingAfterDeath;
        return alive && ahead > 0f && ahead < deco.movingDistPlayer && !RunIsPaused;
    }

    private IEnumerable<Wait> Move(Atrezo deco, Node obj, AtrezoAttrs pose)
    {
        bool moving = false;
        while (true)
        {
            if (MayMove(deco))
            {
                // The extra lift is a hundredth of the current height: 0.02 a frame at height 2,
                // but nothing at height 0, where addPos alone must raise it.
                var step = deco.addFlyEffect ? pose.addPos + new Vector3(0f, obj.LocalPosition.Y / 100f, 0f) : pose.addPos;
                obj.MoveLocal(step);
                obj.TurnLocal(pose.addRot);
                // Wheels are switched only when movement starts or stops, not every frame.
                if (!moving)
                    TurnWheels(obj, on: true);
                moving = true;
            }
            else if (moving)
            {
                TurnWheels(obj, on: false);
                moving = false;
            }

            yield return Wait.Frame;
        }
    }

    // A car driving past as decoration turns its wheels backwards, as the road runs toward the camera.
    private static void TurnWheels(Node car, bool on)
    {
        foreach (var wheel in car.GetAllInChildren<WheelRotation>(includeInactive: true))
        {
            if (on)
                wheel.EnableRotation(-1f);
            else
                wheel.DisableRotation();
        }
    }
}
