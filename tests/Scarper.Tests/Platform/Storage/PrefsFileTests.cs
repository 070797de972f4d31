/*
 * Checks how PrefsFile loads, saves and recovers its JSON file in a real temporary folder. Keep
 * stands for one past session: it opens the store, changes it and forces the write. Tests build
 * the state on disk with Keep or by writing raw files, open a new PrefsFile and look at the values
 * and the files left behind. Opening anew matters, because the constructor reads the disk while an
 * open store would answer from its own values.
 */
using System.Text;

namespace Scarper.Tests.Platform.Storage;

public sealed class PrefsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Main => folder.File(PrefsFile.FileName);

    private void Keep(Action<PrefsFile> change)
    {
        var store = new PrefsFile(folder.Path);
        change(store);
        // Flush marks the changes as ready to be stored, and WriteNow then puts them on the disk
        // without needing a running engine.
        store.Flush();
        store.WriteNow();
    }

    [Fact]
    public void Values_come_back_in_the_next_session_with_the_previous_file_as_backup()
    {
        Keep(store => store.SetInt("Coin", 10));
        Keep(store =>
        {
            store.SetInt("Coin", 25);
            store.SetString("SelectName", "Zoë \"fast\"");
        });

        var again = new PrefsFile(folder.Path);
        Assert.Equal(25, again.GetInt("Coin"));
        Assert.Equal("Zoë \"fast\"", again.GetString("SelectName"));
        // The second session's save moved the first file to the backup, so the old value 10 is
        // found there.
        Assert.Contains("\"Coin\": 10", File.ReadAllText(folder.File("prefs.json.bak")));
        Assert.Equal(["prefs.json", "prefs.json.bak"], folder.Names());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 12, \"Bill\"")]
    [InlineData("Coin=12")]
    [InlineData("[12, 3]")]
    [InlineData("\"Coin\"")]
    [InlineData("{\"Name\": \"\xC3\x28\"}")]
    public void An_unreadable_file_is_kept_aside_and_the_backup_is_used(string contents)
    {
        Keep(store => store.SetInt("Coin", 7));
        Keep(store => store.SetInt("Coin", 8));
        // Latin-1 turns each character into one byte, so the last case really holds the bytes C3
        // 28. That is not valid UTF-8, because C3 needs a continuation byte after it.
        byte[] damaged = Encoding.Latin1.GetBytes(contents);
        File.WriteAllBytes(Main, damaged);

        var store = new PrefsFile(folder.Path);

        // The backup lags one save behind, so 7 comes back and the 8 in the damaged file is not
        // used.
        Assert.Equal(7, store.GetInt("Coin"));
        Assert.Equal(damaged, File.ReadAllBytes(folder.File("prefs.json.damaged")));
        Assert.Equal(2, store.LoadNotes.Count);
        // The damaged file was moved and not copied, and loading alone writes no new main file.
        Assert.False(File.Exists(Main));
    }

    [Fact]
    public void What_reading_found_amiss_reaches_the_log_once_the_first_frame_ends()
    {
        File.WriteAllText(Main, "oops");
        var store = new PrefsFile(folder.Path);
        Engine.Boot(new Host { Store = store });
        var written = new List<string>();
        // Attached after the store was opened and the engine booted, so the expected line must be
        // logged later, by a frame. The second frame shows that it is not repeated.
        Log.Written += entry => written.Add($"{entry.Type}: {entry.Text}");

        Engine.RunFrame(1f / 60f);
        Engine.RunFrame(1f / 60f);
        Engine.Shutdown();

        Assert.Equal(["Warning: The file prefs.json could not be read; it is kept as prefs.json.damaged."], written);
    }

    [Fact]
    public void A_second_damaged_file_gets_a_name_of_its_own()
    {
        File.WriteAllText(folder.File("prefs.json.damaged"), "first");
        File.WriteAllText(Main, "second");
        File.WriteAllText(folder.File("prefs.json.bak"), "third");

        var store = new PrefsFile(folder.Path);

        // With both files unreadable the store starts empty. The main file is set aside first and
        // gets number 2, the backup comes next and gets 3, and the older damaged file keeps its
        // contents.
        Assert.Equal(0, store.Count);
        Assert.Equal("first", File.ReadAllText(folder.File("prefs.json.damaged")));
        Assert.Equal("second", File.ReadAllText(folder.File("prefs.json.damaged2")));
        Assert.Equal("third", File.ReadAllText(folder.File("prefs.json.damaged3")));

        // The game goes on with a fresh save.
        store.SetInt("Coin", 1);
        store.Flush();
        store.WriteNow();
        Assert.Equal(1, new PrefsFile(folder.Path).GetInt("Coin"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default_and_the_rest_stays()
    {
        File.WriteAllText(Main, """
            { "Coin": "ten", "Bill": 5, "Name": 7, "Speed": 1.5, "Sound": true, "Big": 5000000000, "List": [1], "Gone": null }
            """);

        var store = new PrefsFile(folder.Path);

        Assert.Equal(0, store.GetInt("Coin"));
        Assert.Equal("ten", store.GetString("Coin"));
        Assert.Equal(5, store.GetInt("Bill"));
        Assert.Equal("none", store.GetString("Name", "none"));
        Assert.Equal(7, store.GetInt("Name"));
        // None of these is a string or an int, so both getters give the default. "Big" is a whole
        // number, but 5000000000 is above the int limit of 2147483647.
        foreach (string key in new[] { "Speed", "Sound", "Big", "List", "Gone" })
            Assert.Equal((-1, "x"), (store.GetInt(key, -1), store.GetString(key, "x")));
        // Wrong types inside a valid object do not make the file damaged.
        Assert.False(File.Exists(folder.File("prefs.json.damaged")));
    }

    [Theory]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.FlushToDisk)]
    [InlineData(WriteStep.Replace)]
    public void A_failed_write_leaves_the_old_file_whole_and_is_tried_again(WriteStep step)
    {
        Keep(store => { store.SetInt("Coin", 1); store.SetInt("Bill", 1); });
        var files = new FaultyFiles { Failing = step };
        var store = new PrefsFile(folder.Path, files);
        int reports = 0;
        store.WriteFailed += () => reports++;

        store.SetInt("Coin", 2);
        store.SetInt("Bill", 2);
        store.Flush();
        store.WriteNow();
        // The second failed attempt must not raise WriteFailed again; reports stays at 1.
        store.Flush();
        store.WriteNow();

        var seen = new PrefsFile(folder.Path);
        // Read without the faulty layer. Both values are compared so that a mix of old and new
        // would show.
        Assert.Equal((1, 1), (seen.GetInt("Coin"), seen.GetInt("Bill")));
        Assert.Equal(1, reports);

        files.Failing = null;
        // No new Flush is needed, because the changes from the failed write are still waiting.
        store.WriteNow();
        seen = new PrefsFile(folder.Path);
        Assert.Equal((2, 2), (seen.GetInt("Coin"), seen.GetInt("Bill")));
    }
}
