/*
 * Checks how frames of varying length are turned into fixed steps and what the clocks show
 * meanwhile. Small components on a spawned node do the measuring: StepCounter counts callbacks,
 * ClockReader notes the times seen inside them and AppWatcher writes down focus and pause events.
 * Time and Engine are static, so a test boots a game before reading them and shuts it down at the
 * end, mostly through Headless and its using declaration.
 */
namespace Scarper.Tests.Platform;

public sealed class TimeTests
{
    [Theory]
    [InlineData(1f / 60f, 1)]
    [InlineData(0.0163f, 1)] // a display a little fast
    [InlineData(0.0172f, 1)] // and a little slow
    [InlineData(1f / 30f, 2)]
    [InlineData(0.0335f, 2)]
    public void A_steady_display_gets_the_same_whole_number_of_steps_every_frame(float frameSeconds, int steps)
    {
        using var game = new Headless();
        var counter = new Node("counter").Add(new StepCounter()).Node.Spawn().Require<StepCounter>();

        var perFrame = new List<int>();
        for (int i = 0; i < 600; i++)
        {
            int before = counter.Steps;
            game.Run(1, frameSeconds);
            perFrame.Add(counter.Steps - before);
        }

        // Plain accumulation would drift: at 0.0163 s, 600 frames fall about 0.22 s short, or 13
        // steps, and some frames would get no step. The count must hold in each single frame, not
        // on average.
        Assert.All(perFrame, count => Assert.Equal(steps, count));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(5f)]
    [InlineData(600f)]
    public void After_a_stall_a_bounded_number_of_steps_runs_and_the_rest_is_dropped(float stallSeconds)
    {
        using var game = new Headless();
        var counter = new Node("counter").Add(new StepCounter()).Node.Spawn().Require<StepCounter>();
        game.Run(1);
        int before = counter.Steps;

        game.Run(1, stallSeconds);
        int duringStall = counter.Steps - before;
        before = counter.Steps;
        game.Run(1);

        // Even 600 s of stall may give at most ten steps. The next normal frame then runs exactly
        // one, which shows that no backlog was kept.
        Assert.InRange(duringStall, 1, 10);
        Assert.Equal(1, counter.Steps - before);
        // Real time keeps the whole stall, plus the normal frame before it and the one after it.
        Assert.Equal(stallSeconds + 2f / 60f, (float)Time.RealNow, 1e-3f);
    }

    [Fact]
    public void Inside_a_step_the_frame_time_is_the_step_time_and_in_a_frame_it_is_the_frame_time()
    {
        using var game = new Headless();
        var clock = new Node("clock").Add(new ClockReader()).Node.Spawn().Require<ClockReader>();

        game.Run(1, 1f / 20f);

        Assert.Equal([Time.StepTime, Time.StepTime, Time.StepTime], clock.StepDeltas);
        Assert.Equal(1f / 20f, clock.FrameDelta, 1e-6f);
        // A frame of 1/20 s holds three steps. Game time already includes the step being run, so
        // the first one reads 1/60 and not 0.
        Assert.Equal([1f / 60f, 2f / 60f, 3f / 60f], clock.StepTimes);
    }

    [Fact]
    public void Game_time_stands_still_through_all_the_callbacks_of_a_frame()
    {
        using var game = new Headless();
        var clock = new Node("clock").Add(new ClockReader()).Node.Spawn().Require<ClockReader>();

        game.Run(3, 1f / 30f);

        Assert.Equal(3, clock.FrameTimes.Count);
        // Each list holds the readings from Frame, LateFrame and the end of the frame, and they
        // must be one and the same value. Step is left out because game time moves on between
        // steps.
        Assert.All(clock.FrameTimes, times => Assert.Single(times.Distinct()));
        // Three frames of 1/30 s make six steps, hence 6/60.
        Assert.Equal(6f / 60f, clock.FrameTimes[^1][0], 1e-6f);
    }

    [Fact]
    public void In_the_background_no_time_passes()
    {
        using var game = new Headless();
        var counter = new Node("counter").Add(new StepCounter()).Node.Spawn().Require<StepCounter>();
        game.Run(10);
        var before = (Time.Now, Time.RealNow, Time.FrameCount, counter.Steps, counter.Frames);

        Engine.SetInBackground(true);
        game.Run(100, 0.5f);
        var during = (Time.Now, Time.RealNow, Time.FrameCount, counter.Steps, counter.Frames);
        Engine.SetInBackground(false);
        game.Run(1);

        Assert.Equal(before, during);
        // Ten frames before and one after make eleven. The 50 s run in the background appear
        // nowhere, not even as a catch-up on return.
        Assert.Equal(11f / 60f, Time.Now, 1e-6f);
    }

    [Theory]
    [InlineData(144, 60)]
    [InlineData(60, 60)]
    [InlineData(30, 30)]
    [InlineData(0, 1)]
    public void Frames_are_capped_at_60_a_second_on_any_display(int asked, int aimedFor)
    {
        using var game = new Headless();

        Engine.TargetFrameRate = asked;

        Assert.Equal(aimedFor, Engine.TargetFrameRate);
    }

    [Fact]
    public void Leaving_loses_the_focus_before_pausing_and_coming_back_resumes_before_the_focus_returns()
    {
        using var game = new Headless();
        var journal = new List<string>();
        new Node("app").Add(new AppWatcher(journal)).Node.Spawn();

        Engine.SetInBackground(true);
        // The repeated call must raise no second pair of events, since the app is already in the
        // background.
        Engine.SetInBackground(true);
        Engine.SetInBackground(false);

        Assert.Equal(["focus False", "paused True", "paused False", "focus True"], journal);
    }

    [Fact]
    public void The_wall_clock_is_the_one_the_host_hands_in()
    {
        var noon = new DateTimeOffset(2031, 2, 3, 12, 0, 0, TimeSpan.Zero);
        Engine.Boot(new Host { Clock = new FixedClock(noon) });

        // Five seconds of frame time must not move the wall clock, which comes straight from the
        // host's TimeProvider.
        Engine.RunFrame(5f);

        Assert.Equal(noon.UtcDateTime, Time.UtcNow);
        // This test boots the engine itself, without Headless, so it has to shut it down itself as
        // well.
        Engine.Shutdown();
    }

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    private sealed class AppWatcher(List<string> journal) : Component
    {
        protected override void OnAppFocus(bool focused) => journal.Add($"focus {focused}");

        protected override void OnAppPaused(bool paused) => journal.Add($"paused {paused}");
    }

    private sealed class StepCounter : Component
    {
        public int Steps, Frames;

        protected override void Step() => Steps++;

        protected override void Frame() => Frames++;
    }

    private sealed class ClockReader : Component
    {
        /// <summary>
        /// Readings of the frame under way. Frame begins a new list instead of clearing the old
        /// one, because the old one is already held in FrameTimes.
        /// </summary>
        private List<float> frameTimes = [];

        public List<float> StepDeltas { get; } = [];

        public List<float> StepTimes { get; } = [];

        public float FrameDelta { get; private set; }

        public List<List<float>> FrameTimes { get; } = [];

        /// <summary>
        /// Started here, the routine reaches its wait in time to record the very first frame, so
        /// three frames give three lists.
        /// </summary>
        protected override void OnStarted() => StartRoutine(AtEndOfFrames());

        protected override void Step()
        {
            StepDeltas.Add(Time.Delta);
            StepTimes.Add(Time.Now);
        }

        protected override void Frame()
        {
            FrameDelta = Time.Delta;
            frameTimes = [Time.Now];
        }

        protected override void LateFrame() => frameTimes.Add(Time.Now);

        private IEnumerable<Wait> AtEndOfFrames()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                frameTimes.Add(Time.Now);
                FrameTimes.Add(frameTimes);
            }
        }
    }
}
