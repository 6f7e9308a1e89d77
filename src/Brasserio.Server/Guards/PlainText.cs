using System.Globalization;
using System.Text;

namespace Brasserio.Server.Guards;

/// <summary>
/// Which characters a stored text may carry to where it is shown: a header takes printable ASCII only, a terminal line no
/// control character, and a name shown to other players no character that turns or hides the text around it.
/// </summary>
public static class PlainText
{
    public static bool IsPrintableAscii(string text)
    {
        foreach (var c in text)
            if (c is < ' ' or > '~') return false;
        return true;
    }

    /// <summary>
    /// The text as a header can carry it: every character outside printable ASCII as a JSON escape (\u00e9), so JSON
    /// reads back the same and the answer never fails on a value stored before it was checked.
    /// </summary>
    public static string ForHeader(string text)
    {
        if (IsPrintableAscii(text)) return text;
        var escaped = new StringBuilder(text.Length + 16);
        foreach (var c in text)
            if (c is < ' ' or > '~') escaped.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else escaped.Append(c);
        return escaped.ToString();
    }

    /// <summary>The text as one terminal line: control and direction characters shown as '?', so a stored text cannot forge lines or colours.</summary>
    public static string ForTerminal(string text)
    {
        if (!text.Any(IsUnsafeToShow)) return text;
        return string.Create(text.Length, text, static (span, source) =>
        {
            for (var i = 0; i < source.Length; i++) span[i] = IsUnsafeToShow(source[i]) ? '?' : source[i];
        });
    }

    /// <summary>The first control or direction character in the text, or null when it has none.</summary>
    public static char? FirstUnsafeToShow(string text)
    {
        foreach (var c in text)
            if (IsUnsafeToShow(c)) return c;
        return null;
    }

    private static bool IsUnsafeToShow(char c) => char.IsControl(c) || IsDirectionMark(c);

    // The marks, embeddings, overrides and isolates of bidirectional text, and the invisible line and paragraph separators.
    private static bool IsDirectionMark(char c) => c is '\u061c' or '\u200e' or '\u200f' or (>= '\u202a' and <= '\u202e')
        or (>= '\u2066' and <= '\u2069') or '\u2028' or '\u2029';
}
