namespace Scarper.Platform;

/// <summary>
/// A folder the game may keep files in. Paths are relative to it, with "/" between names, and cannot leave it.
/// Texts are UTF-8.
/// </summary>
public interface IFolder
{
    /// <summary>True for a file or a folder.</summary>
    bool Exists(string path);

    /// <summary>Makes the folder and any folders above it that are missing.</summary>
    void MakeFolder(string path);

    Stream OpenRead(string path);

    /// <summary>Opens a file for writing at its start, making it when missing; bytes past what is written stay.</summary>
    Stream OpenWrite(string path);

    string ReadText(string path);

    /// <summary>Replaces the file's contents with the text.</summary>
    void WriteText(string path, string text);

    /// <summary>Deletes a file; a missing file is no error.</summary>
    void Delete(string path);
}
