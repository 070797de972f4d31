namespace Scarper.Platform;

public sealed partial class PrefsFile
{
    private const string DamagedSuffix = ".damaged";

    private readonly List<string> loadNotes = [];
    private bool loadNotesLogged;

    /// <summary>
    /// What reading the file found amiss. The store is made before the log has its listeners, so these go to the
    /// log as warnings when the first frame ends.
    /// </summary>
    public IReadOnlyList<string> LoadNotes => loadNotes;

    /// <summary>
    /// Reads the save file, or else its backup. A file that cannot be read is moved aside, never overwritten and
    /// never deleted, so that nothing the player earned is thrown away by the game.
    /// </summary>
    private void Load()
    {
        if (TryRead(Path, out var values) || TryRead(BackupPath, out values))
            Restore(values);
    }

    private bool TryRead(string path, out Dictionary<string, object> values)
    {
        values = [];
        if (!files.Exists(path))
            return false;

        byte[] bytes;
        try
        {
            bytes = files.ReadAll(path);
        }
        catch (IOException)
        {
            bytes = [];
        }
        catch (UnauthorizedAccessException error)
        {
            throw new DataFolderException(System.IO.Path.GetDirectoryName(Path) ?? ".", error);
        }

        if (!PrefsJson.TryParse(bytes, out values, out var skipped))
        {
            MoveAside(path);
            return false;
        }

        foreach (string key in skipped)
            loadNotes.Add($"The saved value \"{key}\" is neither a whole number nor a text; it reads as its default.");
        if (path == BackupPath)
            loadNotes.Add($"The save file was missing or unreadable; its backup {System.IO.Path.GetFileName(path)} was used.");
        return true;
    }

    private void MoveAside(string path)
    {
        string aside = Path + DamagedSuffix;
        for (int copy = 2; files.Exists(aside); copy++)
            aside = Path + DamagedSuffix + copy.Text();

        try
        {
            files.Move(path, aside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(System.IO.Path.GetDirectoryName(Path) ?? ".", error);
        }
        loadNotes.Add($"The file {System.IO.Path.GetFileName(path)} could not be read; it is kept as {System.IO.Path.GetFileName(aside)}.");
    }

    private void LogLoadNotes()
    {
        if (loadNotesLogged)
            return;
        loadNotesLogged = true;
        foreach (string note in loadNotes)
            Log.Warning(note);
    }
}
