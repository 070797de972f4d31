/*
 * Checks when the engine itself gets flushed values onto the disk: at the end of a frame, on going
 * to the background, on quitting and after a failure. The constructor boots the engine with a
 * store over FaultyFiles, which counts writes and can fail them. Tests flush, drive the engine,
 * and read the result back through a second store on the same folder.
 */
namespace Scarper.Tests.Platform.Storage;

public sealed class SavingInFramesTests : IDisposable
{
    private const float FrameTime = 1f / 60f;

    private readonly TempFolder folder = new();
    private readonly FaultyFiles files = new();
    private readonly PrefsFile store;

    public SavingInFramesTests()
    {
        store = new PrefsFile(folder.Path, files);
        Engine.Boot(new Host { Store = store });
    }

    public void Dispose()
    {
        // The shutdown still writes what was flushed, so it has to come before the folder is
        // deleted.
        Engine.Shutdown();
        folder.Dispose();
    }

    private int StoredCoins => new PrefsFile(folder.Path).GetInt("Coin", -1);

    [Fact]
    public void Flushes_in_one_frame_are_written_once_and_together_when_it_ends()
    {
        var spending = new Node("shop").Spawn().Add(new Spending(store, files));

        Engine.RunFrame(FrameTime);
        // The write may still be under way when the frame returns, so the test waits before it
        // looks at the files.
        store.WaitForWrite();

        Assert.Equal(0, spending.WritesWithinFrame);
        Assert.Equal(1, files.Writes);
        var seen = new PrefsFile(folder.Path);
        Assert.Equal((90, 1), (seen.GetInt("Coin"), seen.GetInt("Shield")));

        Engine.RunFrame(FrameTime);
        store.WaitForWrite();
        // Still one: a frame without a new flush writes nothing.
        Assert.Equal(1, files.Writes);
    }

    [Fact]
    public void Going_to_the_background_leaves_what_was_flushed_on_the_disk()
    {
        store.SetInt("Coin", 5);
        store.Flush();

        // No WaitForWrite follows, so the data must be on the disk by the time this call returns.
        Engine.SetInBackground(true);

        Assert.Equal(5, StoredCoins);
    }

    [Fact]
    public void Quitting_writes_what_was_flushed()
    {
        store.SetInt("Coin", 6);
        store.Flush();

        Engine.Shutdown();

        Assert.Equal(6, StoredCoins);
    }

    [Fact]
    public void A_failed_write_is_retried_by_itself_a_few_seconds_later()
    {
        files.Failing = WriteStep.Replace;
        int reports = 0;
        store.WriteFailed += () => reports++;
        store.SetInt("Coin", 3);
        store.Flush();
        Engine.RunFrame(FrameTime);
        store.WaitForWrite();
        Engine.RunFrame(FrameTime);
        files.Failing = null;

        // Ten seconds of frames with neither Flush nor WriteNow, so the retry has to come from the
        // store and the engine.
        for (int frame = 0; frame < 10 * 60; frame++)
            Engine.RunFrame(FrameTime);
        store.WaitForWrite();

        Assert.Equal(1, reports);
        Assert.Equal(3, StoredCoins);
    }

    /// <summary>Pays and takes the goods in one frame, flushing after each.</summary>
    private sealed class Spending(KeyValueStore store, FaultyFiles files) : Component
    {
        /// <summary>
        /// Null until the first Frame, and so also the mark that keeps the purchase from running
        /// twice.
        /// </summary>
        public int? WritesWithinFrame { get; private set; }

        protected override void Frame()
        {
            if (WritesWithinFrame is not null)
                return;
            store.SetInt("Coin", 90);
            store.Flush();
            store.SetInt("Shield", 1);
            store.Flush();
            WritesWithinFrame = files.Writes;
        }
    }
}
