/*
 * Holds files as byte arrays and folders as a set of names, both keyed by the path's normal form,
 * so "a//b" and "a/b" are one entry. Both ways of writing go through Parented, which throws unless
 * the file's folder was made first. A stream from OpenWrite works on its own copy, which replaces
 * the stored bytes when the stream is disposed.
 */
using System.Text;

namespace Scarper.Platform;

/// <summary>A folder that exists only in memory, for headless games and tests. It behaves as a disk folder does.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> folders = new(StringComparer.Ordinal);

    public bool Exists(string path) =>
        files.ContainsKey(FolderPath.Normal(path)) || folders.Contains(FolderPath.Normal(path));

    public void MakeFolder(string path)
    {
        string[] names = FolderPath.Split(path);
        // Adds each leading part, so "a/b/c" records "a", "a/b" and "a/b/c"; Parented and Exists
        // look up whole paths only.
        for (int count = 1; count <= names.Length; count++)
            folders.Add(string.Join('/', names[..count]));
    }

    public Stream OpenRead(string path) => new MemoryStream(Contents(path), writable: false);

    public Stream OpenWrite(string path)
    {
        string key = Parented(path);
        var stream = new WriteBack(this, key);
        if (files.TryGetValue(key, out byte[]? old))
        {
            // Loading the old bytes and rewinding keeps the tail of a longer file: 2 bytes written
            // over 5 leave the last 3.
            stream.Write(old);
            stream.Position = 0;
        }
        return stream;
    }

    public string ReadText(string path) => Encoding.UTF8.GetString(Contents(path));

    public void WriteText(string path, string text) => files[Parented(path)] = Encoding.UTF8.GetBytes(text);

    public void Delete(string path) => files.Remove(FolderPath.Normal(path));

    private byte[] Contents(string path) => files.TryGetValue(FolderPath.Normal(path), out byte[]? bytes)
        ? bytes
        : throw new FileNotFoundException($"There is no file \"{path}\".", path);

    /// <summary>The normal form of a file's path, after checking that its folder exists, as a disk would.</summary>
    private string Parented(string path)
    {
        string[] names = FolderPath.Split(path);
        string parent = string.Join('/', names[..^1]);
        // A file at the top level has an empty parent and needs no folder.
        if (parent.Length > 0 && !folders.Contains(parent))
            throw new DirectoryNotFoundException($"There is no folder \"{parent}\".");
        return string.Join('/', names);
    }

    private sealed class WriteBack(MemoryFolder folder, string key) : MemoryStream
    {
        protected override void Dispose(bool disposing)
        {
            // ToArray takes the whole stream whatever its position, so an unwritten tail is stored
            // too.
            if (disposing)
                folder.files[key] = ToArray();
            base.Dispose(disposing);
        }
    }
}
