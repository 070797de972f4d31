using System.Formats.Nrbf;
using System.Text;

namespace Scarper.Game.Services.Veltrix;

/// <summary>
/// One text in the remoting binary format, as the configuration cache and the shipped copy hold it: a stream header,
/// one string record and the end record. Reading goes through the format's safe decoder and builds no objects.
/// </summary>
public static class NrbfText
{
    /// <summary>Larger streams are refused unread; a real document is a few kilobytes.</summary>
    public const int MaxBytes = 4 << 20;

    private const byte HeaderRecord = 0;
    private const byte StringRecord = 6;
    private const byte EndRecord = 11;
    private const int RootId = 1;
    private const int HeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    public static byte[] Encode(string text)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(HeaderRecord);
            writer.Write(RootId);
            writer.Write(HeaderId);
            writer.Write(MajorVersion);
            writer.Write(MinorVersion);
            writer.Write(StringRecord);
            writer.Write(RootId);
            // BinaryWriter writes strings as the format wants them: a 7-bit length, then UTF-8.
            writer.Write(text);
            writer.Write(EndRecord);
        }
        return bytes.ToArray();
    }

    /// <summary>The one text the stream holds. Bytes after the end record are ignored.</summary>
    /// <exception cref="InvalidDataException">The stream is too long, damaged, or holds anything but one text.</exception>
    public static string Decode(Stream stream)
    {
        var bytes = ReadCapped(stream);
        try
        {
            var record = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false));
            if (record is PrimitiveTypeRecord<string> text)
                return text.Value;
            throw new InvalidDataException($"the stream holds a {record.RecordType}, not one text");
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static byte[] ReadCapped(Stream stream)
    {
        using var copy = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (copy.Length + read > MaxBytes)
                throw new InvalidDataException($"the stream is longer than {MaxBytes} bytes");
            copy.Write(buffer, 0, read);
        }
        return copy.ToArray();
    }
}
