/*
 * Pins down the order of work within one frame. Recorder and HeightReader write a note from each
 * callback and routine, and the tests compare the whole list, so a phase that moves, repeats or
 * drops out fails them. The order is steps, contacts, step routines, then frame callbacks, frame
 * routines, animation, late frame, drawing, end-of-frame routines and last the destroying of
 * nodes.
 */
namespace Scarper.Tests.Platform;

public sealed class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_its_phases_in_the_promised_order()
    {
        using var game = new Headless();
        var journal = new List<string>();
        Physics.LetMeet(0, 0);
        // Gate and car both stand at the origin, so they overlap from the first frame and the
        // second brings a Stay.
        new Node("gate").Add(new BoxCollider(Vector3.Zero, Vector3.One) { IsTrigger = true }).Node.Spawn();
        var car = new Node("car");
        car.Add(new RigidBody());
        car.Add(new BoxCollider(Vector3.Zero, Vector3.One));
        car.Add(new Recorder(journal));
        var idle = new AnimationClip("idle", 1f) { Loops = true }.Drive(_ => journal.Add("animation"));
        car.Add(new ClipPlayer(idle) { PlaysWhenEnabled = true });
        car.Spawn();
        var doomed = new Node("doomed").Add(new Probe(journal, "doomed")).Node.Spawn();
        // A first frame gets Started out of the way and brings each routine to its first wait. Its
        // notes are then thrown away.
        game.Run();
        journal.Clear();

        game.Input.KeyDown(Key.A);
        // Asked for before the frame, yet the node is disabled and destroyed only after the
        // end-of-frame routines.
        doomed.Destroy();
        Engine.RunFrame(Headless.Frame, () => journal.Add("draw"));
        // The doomed node still ticks in its last frame. Those notes are taken out, so that only
        // its end is compared.
        journal.RemoveAll(entry => entry is "doomed.Step" or "doomed.Frame" or "doomed.LateFrame");

        Assert.Equal(
        [
            "step sees A", "stay gate", "step routine",
            "frame sees A", "frame routine",
            "animation", "late frame",
            "draw", "end-of-frame routine", "doomed.Disabled", "doomed.Destroyed",
        ], journal);
    }

    [Fact]
    public void New_components_start_before_the_steps_of_the_frame_and_bodies_move_before_step_routines()
    {
        using var game = new Headless();
        var journal = new List<string>();
        var stone = new Node("stone");
        stone.Add(new RigidBody { IsKinematic = false, UsesGravity = true });
        stone.Add(new SphereCollider(Vector3.Zero, 0.5f));
        stone.Add(new HeightReader(journal));
        stone.Spawn();

        // In the first frame the stone stays at 0, so the routine finds it no lower than Step did.
        // In the second, Step still reads the old height and the routine, which resumes after the
        // bodies have moved, finds it lower.
        game.Run(2);

        Assert.Equal(["Started", "Step", "after the step", "Step", "after the step, lower"], journal);
    }

    private sealed class Recorder(List<string> journal) : Component
    {
        protected override void OnStarted()
        {
            StartRoutine(Every(Wait.Step, "step routine"));
            StartRoutine(Every(Wait.Frame, "frame routine"));
            StartRoutine(Every(Wait.EndOfFrame, "end-of-frame routine"));
        }

        protected override void Step() => journal.Add(Input.Pressed(Key.A) ? "step sees A" : "step");

        protected override void Frame() => journal.Add(Input.Pressed(Key.A) ? "frame sees A" : "frame");

        protected override void LateFrame() => journal.Add("late frame");

        protected override void OnContactStay(Collider other) => journal.Add("stay " + other.Node.Name);

        /// <summary>
        /// Waits before it writes, so a note marks the moment the wait ended and nothing is written
        /// when the routine starts.
        /// </summary>
        private IEnumerable<Wait> Every(Wait wait, string note)
        {
            while (true)
            {
                yield return wait;
                journal.Add(note);
            }
        }
    }

    private sealed class HeightReader(List<string> journal) : Component
    {
        protected override void OnStarted()
        {
            journal.Add("Started");
            StartRoutine(AfterStep());
        }

        /// <summary>
        /// Written by Step and read by AfterStep later in the same step, which compares the heights
        /// before and after the bodies move.
        /// </summary>
        private float height;

        protected override void Step()
        {
            journal.Add("Step");
            height = Node.Position.Y;
        }

        // Gravity first pulls at a body in the step after the solver was given it, so the first step leaves it in place.
        private IEnumerable<Wait> AfterStep()
        {
            while (true)
            {
                yield return Wait.Step;
                journal.Add(Node.Position.Y < height ? "after the step, lower" : "after the step");
            }
        }
    }
}
