using System.Globalization;
using System.Text;

namespace Brasserio.Features.Friends;

/// <summary>
/// Another player's name as this game shows it: plain text, whatever the backend holds. Control characters go, a tag
/// opener becomes a look-alike the markup never reads, and the name is cut at the display name's length.
/// </summary>
public static class PlayerNameText
{
    public const int MaxLength = 25;

    /// <summary>Single left-pointing angle quotation mark: looks like "&lt;" and opens no rich-text or sprite tag.</summary>
    public const char EscapedTagOpener = '\u2039';

    public static string Plain(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var text = new StringBuilder(name.Length);
        foreach (var c in name)
        {
            if (char.IsControl(c)) continue;
            text.Append(c == '<' ? EscapedTagOpener : c);
        }
        var plain = text.ToString();
        // Cut between characters as the player sees them, never inside a pair of surrogates.
        var elements = StringInfo.GetTextElementEnumerator(plain);
        var kept = 0;
        while (elements.MoveNext())
        {
            if (kept == MaxLength) return plain[..elements.ElementIndex];
            kept++;
        }
        return plain;
    }
}
