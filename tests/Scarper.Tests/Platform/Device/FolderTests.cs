/*
 * Runs the same checks on DiskFolder and MemoryFolder, so a difference between the two shows up as
 * a failing case. Make picks the kind by name, and the disk one works inside a temporary folder
 * that is disposed with the test class. xUnit creates a new instance for each case, so no files
 * carry over.
 */
using Scarper.Tests.Platform.Storage;

namespace Scarper.Tests.Platform.Device;

/// <summary>The folder in memory must behave as the one on the disk, or tests would pass that the game fails.</summary>
public sealed class FolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    private IFolder Make(string kind) => kind == "disk" ? new DiskFolder(temp.Path) : new MemoryFolder();

    [Theory]
    [InlineData("disk")]
    [InlineData("memory")]
    public void Writing_over_a_file_keeps_the_bytes_past_the_new_end(string kind)
    {
        var folder = Make(kind);
        folder.MakeFolder("Cache/Sheets");
        folder.WriteText("Cache/Sheets/data.dat", "0123456789");

        // Opening for writing does not cut the file: three bytes go over the first three of ten.
        // The block closes the stream before the file is read.
        using (var stream = folder.OpenWrite("Cache/Sheets/data.dat"))
            stream.Write("abc"u8);

        Assert.Equal("abc3456789", folder.ReadText("Cache/Sheets/data.dat"));
        using var reading = folder.OpenRead("Cache/Sheets/data.dat");
        Assert.Equal((byte)'a', reading.ReadByte());
    }

    [Theory]
    [InlineData("disk")]
    [InlineData("memory")]
    public void Files_and_folders_can_be_tested_and_deleted(string kind)
    {
        var folder = Make(kind);
        Assert.False(folder.Exists("Cache"));
        Assert.ThrowsAny<IOException>(() => folder.WriteText("Cache/data.dat", "x"));

        folder.MakeFolder("Cache");
        folder.WriteText("Cache/data.dat", "é");

        Assert.True(folder.Exists("Cache"));
        Assert.True(folder.Exists("Cache/data.dat"));
        Assert.Equal("é", folder.ReadText("Cache/data.dat"));
        folder.Delete("Cache/data.dat");
        // Deleting a file that is already gone must pass quietly.
        folder.Delete("Cache/data.dat");
        Assert.False(folder.Exists("Cache/data.dat"));
        Assert.ThrowsAny<IOException>(() => folder.OpenRead("Cache/data.dat"));
    }

    /// <summary>
    /// The third path leaves only once resolved: Cache/.. is the folder itself, and the next ..
    /// climbs out of it.
    /// </summary>
    [Theory]
    [InlineData("../prefs.json")]
    [InlineData("/etc/passwd")]
    [InlineData("Cache/../../x")]
    [InlineData("")]
    public void A_path_cannot_leave_its_folder(string path)
    {
        foreach (var folder in new[] { Make("disk"), Make("memory") })
            Assert.Throws<ArgumentException>(() => folder.WriteText(path, "x"));
    }
}
