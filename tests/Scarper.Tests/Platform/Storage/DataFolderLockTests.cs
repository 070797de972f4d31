/*
 * Checks that a data folder can be held by one DataFolderLock at a time, and that a folder which
 * cannot be made is reported clearly.
 */
namespace Scarper.Tests.Platform.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        string data = Path.Combine(folder.Path, "data");
        using (DataFolderLock.Acquire(data))
        {
            // The data folder was not there before, so the first Acquire had to create it. The
            // refusal must name the folder in its message.
            var refusal = Assert.Throws<AlreadyRunningException>(() => DataFolderLock.Acquire(data));
            Assert.Contains(data, refusal.Message);
        }

        using var again = DataFolderLock.Acquire(data);
        Assert.Equal(data, again.Folder);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_clear_error()
    {
        // An ordinary file stands where the parent folder should be, so no directory can be
        // created below it.
        string blocker = folder.File("a-file");
        File.WriteAllText(blocker, "");

        var error = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(Path.Combine(blocker, "data")));

        Assert.StartsWith("The data folder ", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
