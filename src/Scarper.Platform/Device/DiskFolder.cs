/*
 * Keeps files on disk below one root directory, passing each relative path through
 * FolderPath.Split, which throws before the disk is touched when a path is empty, rooted or
 * contains "..".
 */
using System.Text;

namespace Scarper.Platform;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFolder(string root) : IFolder
{
    public string Root { get; } = Path.GetFullPath(root);

    public string FullPath(string path) => Path.Combine([Root, .. FolderPath.Split(path)]);

    public bool Exists(string path) => File.Exists(FullPath(path)) || Directory.Exists(FullPath(path));

    public void MakeFolder(string path) => Directory.CreateDirectory(FullPath(path));

    public Stream OpenRead(string path) => File.OpenRead(FullPath(path));

    /// <summary>
    /// OpenOrCreate does not truncate: writing 3 bytes over a 10-byte file leaves its last 7 in
    /// place.
    /// </summary>
    public Stream OpenWrite(string path) => new FileStream(FullPath(path), FileMode.OpenOrCreate, FileAccess.Write);

    public string ReadText(string path) => File.ReadAllText(FullPath(path), Encoding.UTF8);

    public void WriteText(string path, string text) => File.WriteAllText(FullPath(path), text, new UTF8Encoding(false));

    public void Delete(string path) => File.Delete(FullPath(path));
}
