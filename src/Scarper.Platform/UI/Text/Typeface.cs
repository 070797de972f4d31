using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Scarper.Platform;

/// <summary>
/// The font files that ship inside the embedded typeface package. Its library keeps them in one managed resource: an index
/// (int32 length, int32 version, int32 count, then per file a name, an int32 offset and an int32 length) and then the files,
/// with offsets counted from the end of the index.
/// </summary>
internal static class Typeface
{
    private const string LibraryResource = "Typeface.dll";
    private const string FilesResource = "!AvaloniaResources";

    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(ReadFiles);

    /// <summary>The file names, such as "/Assets/Inter-Regular.ttf".</summary>
    public static IEnumerable<string> Names => Files.Value.Keys;

    /// <summary>The first file whose name ends with <paramref name="suffix"/>.</summary>
    public static byte[] Find(string suffix) =>
        Files.Value.FirstOrDefault(file => file.Key.EndsWith(suffix, StringComparison.OrdinalIgnoreCase)).Value
        ?? throw new FileNotFoundException($"The typeface has no file ending in \"{suffix}\".");

    private static Dictionary<string, byte[]> ReadFiles()
    {
        using var library = Assembly.GetExecutingAssembly().GetManifestResourceStream(LibraryResource)
            ?? throw new InvalidOperationException($"The resource \"{LibraryResource}\" is missing.");
        using var pe = new PEReader(library);
        var resource = ReadManagedResource(pe, FilesResource);

        using var reader = new BinaryReader(new MemoryStream(resource));
        int indexLength = reader.ReadInt32();
        long filesStart = 4 + indexLength;
        reader.ReadInt32();
        int count = reader.ReadInt32();
        var entries = new List<(string Name, int Offset, int Length)>(count);
        for (int i = 0; i < count; i++)
            entries.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));

        return entries.ToDictionary(
            entry => entry.Name,
            entry => resource.AsSpan((int)filesStart + entry.Offset, entry.Length).ToArray());
    }

    // Managed resources sit in the library's resource directory, each as an int32 length and its bytes.
    private static byte[] ReadManagedResource(PEReader pe, string name)
    {
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != name)
                continue;

            var directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            var block = pe.GetSectionData(directory.RelativeVirtualAddress).GetReader();
            block.Offset = (int)resource.Offset;
            int length = block.ReadInt32();
            return block.ReadBytes(length);
        }

        throw new InvalidOperationException($"The typeface library has no resource \"{name}\".");
    }
}
