using System.Text;

namespace Brasserio.Desktop;

/// <summary>
/// Which face draws which character: the first face of the chain that covers it. Each face then loads only the
/// characters given to it, which keeps the large East Asian fonts to the few glyphs the game's texts use.
/// </summary>
public static class FontChain
{
    /// <summary>Per face (in chain order) the codepoints it is to load; characters no face covers go to the first.</summary>
    public static int[][] Assign(IReadOnlyList<IReadOnlySet<int>> faces, IEnumerable<int> needed)
    {
        var assigned = faces.Select(_ => new SortedSet<int>()).ToArray();
        if (faces.Count == 0) return [];
        foreach (var codepoint in needed.Distinct())
        {
            var face = 0;
            for (var i = 0; i < faces.Count; i++)
            {
                if (!faces[i].Contains(codepoint)) continue;
                face = i;
                break;
            }
            assigned[face].Add(codepoint);
        }
        return assigned.Select(s => s.ToArray()).ToArray();
    }

    /// <summary>
    /// What a face loads: its assigned characters, topped up with others of its own to at least
    /// <paramref name="minimum"/>. The loader sizes its glyph atlas from the glyphs asked for and underestimates it
    /// for a handful of wide ones (a few East Asian characters), dropping those that do not fit; the filler makes
    /// the atlas big enough. Filler characters are loaded but never drawn from this face.
    /// </summary>
    public static int[] WithFiller(IReadOnlyList<int> assigned, IEnumerable<int> faceCodepoints, int minimum)
    {
        if (assigned.Count == 0 || assigned.Count >= minimum) return [.. assigned];
        var taken = new HashSet<int>(assigned);
        var filler = faceCodepoints.Where(c => c > ' ' && !taken.Contains(c)).Order().Take(minimum - assigned.Count);
        return [.. assigned, .. filler];
    }

    /// <summary>Every character a text run needs: the basic Latin, Greek and Cyrillic sets and those of the given texts.</summary>
    public static IEnumerable<int> Codepoints(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>();
        foreach (var (from, to) in BaseRanges)
            for (var c = from; c <= to; c++) set.Add(c);
        foreach (var text in texts)
            for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            {
                var c = char.ConvertToUtf32(text, i);
                if (c >= 32) set.Add(c);
            }
        return set;
    }

    private static readonly (int From, int To)[] BaseRanges =
    [
        (0x20, 0x7E), (0xA0, 0x17F), (0x370, 0x3FF), (0x400, 0x45F), (0x2013, 0x2014), (0x2018, 0x201E),
        (0x2022, 0x2022), (0x2026, 0x2026), (0x20AC, 0x20AC),
    ];

    /// <summary>A text cut into runs that one face draws each, in order; <paramref name="faceOf"/> gives a character's face, the first by default.</summary>
    public static IEnumerable<(int Face, string Piece)> Pieces(string text, IReadOnlyDictionary<int, int> faceOf)
    {
        var piece = new StringBuilder();
        var face = -1;
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var c = char.ConvertToUtf32(text, i);
            // Blanks stay with the piece they are in, so a run of one script is one draw call.
            var wanted = c == ' ' && face >= 0 ? face : faceOf.GetValueOrDefault(c, 0);
            if (wanted != face && piece.Length > 0)
            {
                yield return (face, piece.ToString());
                piece.Clear();
            }
            face = wanted;
            piece.Append(char.ConvertFromUtf32(c));
        }
        if (piece.Length > 0) yield return (face, piece.ToString());
    }

    /// <summary>
    /// The face that draws the whole text where <see cref="Pieces"/> would make it one piece, or -1; found without
    /// making anything, for texts drawn every frame. A character beyond the basic plane is left to the pieces.
    /// </summary>
    public static int SingleFace(string text, IReadOnlyDictionary<int, int> faceOf)
    {
        var face = -1;
        foreach (var c in text)
        {
            if (char.IsSurrogate(c)) return -1;
            var wanted = c == ' ' && face >= 0 ? face : faceOf.GetValueOrDefault(c, 0);
            if (face >= 0 && wanted != face) return -1;
            face = wanted;
        }
        return Math.Max(face, 0);
    }
}
