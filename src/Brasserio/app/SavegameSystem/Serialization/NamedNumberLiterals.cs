using System.Text;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>
/// A savegame edited by hand, or written by a tool that allows them, may hold the bare words NaN, Infinity and
/// -Infinity where a number stands. JSON has no such words, so the whole text would be unreadable; quoted, they
/// parse, and the load's repairs mend the values they stand for.
/// </summary>
public static class NamedNumberLiterals
{
    private static readonly string[] Words = ["-Infinity", "Infinity", "NaN"];

    /// <summary>The text with every bare NaN, Infinity and -Infinity outside a string quoted; null when it holds none.</summary>
    public static string? Quote(string json)
    {
        StringBuilder? quoted = null;
        var copied = 0;
        var inString = false;
        for (var i = 0; i < json.Length; i++)
        {
            var c = json[i];
            if (inString)
            {
                if (c == '\\') i++;
                else if (c == '"') inString = false;
                continue;
            }
            if (c == '"')
            {
                inString = true;
                continue;
            }
            if (c is not ('N' or 'I' or '-')) continue;
            foreach (var word in Words)
            {
                if (string.CompareOrdinal(json, i, word, 0, word.Length) != 0 || !EndsThere(json, i + word.Length)) continue;
                quoted ??= new StringBuilder(json.Length + 16);
                quoted.Append(json, copied, i - copied).Append('"').Append(word).Append('"');
                i += word.Length - 1;
                copied = i + 1;
                break;
            }
        }
        return quoted?.Append(json, copied, json.Length - copied).ToString();
    }

    private static bool EndsThere(string json, int end) => end >= json.Length || !char.IsAsciiLetterOrDigit(json[end]);
}
