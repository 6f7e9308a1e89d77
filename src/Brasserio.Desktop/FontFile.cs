using System.Buffers.Binary;

namespace Brasserio.Desktop;

/// <summary>
/// One font face read from disk: its bytes as a single-face font file and the codepoints its character map covers.
/// A collection (.ttc) is cut down to its first face, since the glyph loader reads only plain font files.
/// </summary>
public sealed class FontFile
{
    private FontFile(string path, byte[] data, HashSet<int> codepoints, bool isCff, (float Ascent, float LineHeight) metrics)
    {
        AscentEm = metrics.Ascent;
        LineHeightEm = metrics.LineHeight;
        Path = path;
        Data = data;
        Codepoints = codepoints;
        FileType = isCff ? ".otf" : ".ttf";
    }

    public string Path { get; }
    public byte[] Data { get; }
    public IReadOnlySet<int> Codepoints { get; }
    public string FileType { get; }

    /// <summary>Ascent plus descent in ems: the glyph loader fits this height into the font size.</summary>
    public float LineHeightEm { get; }

    /// <summary>Height of the baseline below the top of the line, in ems.</summary>
    public float AscentEm { get; }

    public bool Covers(int codepoint) => Codepoints.Contains(codepoint);

    /// <summary>The face, or null when the file is missing or not a font we can read.</summary>
    public static FontFile? TryLoad(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var data = File.ReadAllBytes(path);
            data = FirstFace(data);
            var isCff = FindTable(data, "CFF ") >= 0;
            var cmap = FindTable(data, "cmap");
            return cmap < 0 ? null : new FontFile(path, data, ReadCharacterMap(data, cmap), isCff, Metrics(data));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    // The faces of a collection share tables whose offsets count from the file's start, so copying the first face's
    // table directory over the collection header gives a valid single-face file without moving any table.
    private static byte[] FirstFace(byte[] data)
    {
        if (data.Length < 16 || Tag(data, 0) != "ttcf") return data;
        var faceOffset = (int)U32(data, 12);
        var tables = U16(data, faceOffset + 4);
        var directoryLength = 12 + 16 * tables;
        var copy = (byte[])data.Clone();
        Array.Copy(data, faceOffset, copy, 0, directoryLength);
        return copy;
    }

    private static (float Ascent, float LineHeight) Metrics(byte[] data)
    {
        int head = FindTable(data, "head"), hhea = FindTable(data, "hhea");
        if (head < 0 || hhea < 0) return (0.8f, 1f);
        var unitsPerEm = U16(data, head + 18);
        var ascender = (short)U16(data, hhea + 4);
        var descender = (short)U16(data, hhea + 6);
        return unitsPerEm == 0 ? (0.8f, 1f) : (ascender / (float)unitsPerEm, (ascender - descender) / (float)unitsPerEm);
    }

    private static int FindTable(byte[] data, string tag)
    {
        var tables = U16(data, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + 16 * i;
            if (Tag(data, record) == tag) return (int)U32(data, record + 8);
        }
        return -1;
    }

    private static HashSet<int> ReadCharacterMap(byte[] data, int cmap)
    {
        var result = new HashSet<int>();
        var count = U16(data, cmap + 2);
        int best = -1, bestFormat = 0;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + 8 * i;
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            var offset = cmap + (int)U32(data, record + 4);
            var format = U16(data, offset);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            if (format == 12 && bestFormat != 12) { best = offset; bestFormat = 12; }
            else if (format == 4 && bestFormat == 0) { best = offset; bestFormat = 4; }
        }
        if (best < 0) return result;

        if (bestFormat == 12)
        {
            var groups = U32(data, best + 12);
            for (var g = 0; g < groups; g++)
            {
                var at = best + 16 + 12 * g;
                var start = U32(data, at);
                var end = Math.Min(U32(data, at + 4), 0x10FFFF);
                var glyph = U32(data, at + 8);
                for (var c = start; c <= end; c++, glyph++)
                    if (glyph != 0) result.Add((int)c);
            }
            return result;
        }

        var segments = U16(data, best + 6) / 2;
        var ends = best + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var ranges = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int start = U16(data, starts + 2 * s), end = U16(data, ends + 2 * s);
            var delta = (short)U16(data, deltas + 2 * s);
            var rangeOffset = U16(data, ranges + 2 * s);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    var at = ranges + 2 * s + rangeOffset + 2 * (c - start);
                    glyph = U16(data, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) result.Add(c);
            }
        }
        return result;
    }

    private static string Tag(byte[] data, int at) => System.Text.Encoding.ASCII.GetString(data, at, 4);
    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));
    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
