using Scarper.Tests.Platform.Storage;

namespace Scarper.Tests.Game.Progress;

/// <summary>
/// A headless game over a real prefs file in a fresh folder, at a fixed time. <see cref="Reopen"/> quits the game and
/// starts it again on the same folder, so whatever was saved must come back from the disk.
/// </summary>
internal sealed class SavedGame : IDisposable
{
    public static readonly DateTimeOffset Now = new(2026, 3, 14, 9, 26, 53, TimeSpan.Zero);

    private readonly TempFolder folder = new();

    /// <summary>Opens a game on a save file with the given contents.</summary>
    public SavedGame(string? prefsJson = null, Device? device = null)
    {
        if (prefsJson is not null)
            File.WriteAllText(folder.File(PrefsFile.FileName), prefsJson);
        Device = device ?? new Device();
        Open();
    }

    public Device Device { get; }

    public PrefsFile Store { get; private set; } = null!;

    /// <summary>The save file as it stands on the disk.</summary>
    public string FileText => File.ReadAllText(folder.File(PrefsFile.FileName));

    /// <summary>Ends the frame, so that a flush asked for in it is written.</summary>
    public void EndFrame()
    {
        Engine.RunFrame(1f / 60f);
        Store.WaitForWrite();
    }

    /// <summary>Quits after the frame, which writes only what was flushed, and starts again on the same folder.</summary>
    public void Reopen()
    {
        EndFrame();
        Engine.Shutdown();
        Open();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        StaticState.Reset();
        folder.Dispose();
    }

    private void Open()
    {
        StaticState.Reset();
        Store = new PrefsFile(folder.Path);
        Engine.Boot(new Host { Store = Store, Device = Device, Clock = new FixedClock(Now), Seed = 1 });
    }
}

/// <summary>A clock that stands still, in a time zone two hours ahead of UTC.</summary>
internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public static readonly TimeZoneInfo Zone =
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), "Test", "Test");

    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => Zone;
}
