using System.Buffers.Binary;
using System.Numerics;

namespace Driplet.Desktop.Rendering;

/// <summary>
/// A fast 64-bit hash of bytes, the same on every machine and run: to name a picture by its SVG
/// and to check a kept file is whole. Not for secrets. (The system's cryptographic hashes would
/// load a native library at start for no gain.)
/// </summary>
internal static class Hash64
{
    private const ulong P1 = 0x9E3779B185EBCA87UL;
    private const ulong P2 = 0xC2B2AE3D27D4EB4FUL;
    private const ulong P3 = 0x165667B19E3779F9UL;
    private const ulong P4 = 0x85EBCA77C2B2AE63UL;

    public static ulong Of(ReadOnlySpan<byte> data, ulong seed = 0)
    {
        ulong h = seed + P3 + (ulong)data.Length;
        int i = 0;
        for (; i + 8 <= data.Length; i += 8)
        {
            ulong w = BinaryPrimitives.ReadUInt64LittleEndian(data[i..]);
            h ^= BitOperations.RotateLeft(w * P2, 31) * P1;
            h = BitOperations.RotateLeft(h, 27) * P1 + P4;
        }
        for (; i < data.Length; i++)
        {
            h ^= data[i] * P3;
            h = BitOperations.RotateLeft(h, 11) * P1;
        }
        h ^= h >> 33;
        h *= P2;
        h ^= h >> 29;
        h *= P3;
        h ^= h >> 32;
        return h;
    }

    /// <summary>Sixteen bytes from two differently seeded hashes, written into <paramref name="into"/>.</summary>
    public static void Of128(ReadOnlySpan<byte> data, Span<byte> into, ulong seed = 0)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(into, Of(data, seed));
        BinaryPrimitives.WriteUInt64LittleEndian(into[8..], Of(data, seed ^ P4));
    }
}
