/*
 * Checks the small wrappers around the platform: Unix time, native dialogs and messages, the
 * user's id and the async task node. Each test boots a game with a recording device and a clock it
 * can set, then compares results or recorded calls.
 */
using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;
using Scarper.Tests.Game.Progress;

namespace Scarper.Tests.Game.Services;

public sealed class NativeWrapperTests : IDisposable
{
    private readonly RecordingDevice device = new();
    private readonly FixedClock clock = new(DateTimeOffset.UnixEpoch);

    public NativeWrapperTests()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Device = device.AsDevice(), Clock = clock });
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
    }

    /// <summary>
    /// Values are rounded down, not towards zero: half a second before 1970 gives -1 whole second
    /// and -500 milliseconds. Above zero, 1.9 seconds gives 1 and 1900, and 0.9 milliseconds gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01T00:00:01.9", 1, 1900)]
    [InlineData("1970-01-01T00:00:00.0009", 0, 0)]
    [InlineData("1969-12-31T23:59:59.5", -1, -500)]
    [InlineData("2026-03-14T09:26:53.25", 1773480413, 1773480413250)]
    public void Unix_time_counts_whole_units_that_have_passed(string utc, double seconds, double milliseconds)
    {
        // The added Z makes the text parse as UTC whatever the time zone of the machine.
        clock.Now = DateTimeOffset.Parse(utc + "Z", System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal((seconds, milliseconds),
            (Bridge.secondsFromUnixStartUntillNow(), Bridge.milisecondsFromUnixStartUntillNow()));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_native_question_completes_with_the_players_answer(bool yes, bool completed)
    {
        var answers = new List<bool>();

        var dialog = Dialog.Create("Quit", "Leave the game?", "Yes", "No");
        dialog.OnComplete += answers.Add;
        device.Answer(yes);

        Assert.Equal([completed], answers);
        Assert.Equal(["ask Quit: Leave the game? [Yes|No]"], device.Calls);
    }

    [Fact]
    public void A_device_that_answers_at_once_still_reaches_the_handler_added_afterwards()
    {
        // The device answers while Create is still running, before the caller can subscribe. No
        // frame runs in between, so the answer has to be kept until a handler is added.
        device.NextAnswer = true;
        var answers = new List<bool>();
        bool closed = false;

        Dialog.Create("Quit", "Leave the game?", "Yes", "No").OnComplete += answers.Add;
        Message.Create("Note", "Saved").OnComplete += () => closed = true;

        Assert.Equal([true], answers);
        Assert.True(closed);
        Assert.Equal("message Note: Saved [Ok]", device.Calls[^1]);
    }

    [Fact]
    public void The_user_takes_the_stored_id_and_is_made_once()
    {
        Assert.Equal("", User.Generate().Id);

        // Drops the user made above with an empty id, so the next Generate reads the store. The
        // stored id also wins over the one passed to the constructor.
        StaticState.Reset();
        Engine.Host.Store.SetString(StoredKeys.UserId, "7c9e6679-7425-40de-944b-e07fc1f90ae7");

        Assert.Same(User.Generate(), User.Generate());
        Assert.Equal("7c9e6679-7425-40de-944b-e07fc1f90ae7", User.Generate().Id);
        Assert.Equal("7c9e6679-7425-40de-944b-e07fc1f90ae7", new User("other").Id);
    }

    [Fact]
    public void An_async_task_outlives_the_scene_it_was_made_in()
    {
        Scene.Define("first", static () => [Worker()]);
        Scene.Define("second", static () => []);
        // Frames run after each load so that the scene change is carried out before the search.
        // The second scene defines no nodes, so a Worker found there must have been carried over
        // from the first.
        Scene.Load("first");
        Engine.RunFrame(1f / 60f);
        Engine.RunFrame(1f / 60f);

        Scene.Load("second");
        Engine.RunFrame(1f / 60f);

        Assert.NotNull(Scene.Find("Worker"));
    }

    private static Node Worker()
    {
        var worker = new Node("Worker");
        worker.Add(new AsyncTask());
        return worker;
    }
}
