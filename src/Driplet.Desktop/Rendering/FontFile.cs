using System.Buffers.Binary;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// A look at a font file before the font library reads it: the library trusts the file's table
/// of contents and reads past the end of a truncated or foreign file, which ends the program.
/// </summary>
internal static class FontFile
{
    /// <summary>Why <paramref name="bytes"/> is not a whole TrueType or OpenType font, or null when it is.</summary>
    public static string? Problem(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12) return "it is too short to be a font";
        uint version = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        // TrueType outlines, OpenType with CFF outlines ("OTTO"), and Apple's "true".
        if (version is not (0x00010000u or 0x4F54544Fu or 0x74727565u)) return "it is not a TrueType or OpenType font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(bytes[4..]);
        if (tables == 0 || 12 + tables * 16 > bytes.Length) return "its table of contents is cut short";
        for (int i = 0; i < tables; i++)
        {
            ReadOnlySpan<byte> entry = bytes.Slice(12 + i * 16, 16);
            ulong offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            ulong length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + length > (ulong)bytes.Length) return "it is cut short";
        }
        return null;
    }
}
