namespace Scarper.Desktop;

/// <summary>The folder that holds the save, the settings and the log.</summary>
internal static class DataFolder
{
    /// <summary>Makes the folder if need be and proves that it can be written, or says in one line why not.</summary>
    public static void Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, $".probe-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be written ({failure.Message}).", failure);
        }
    }
}
