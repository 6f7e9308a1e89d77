using System.Globalization;
using System.Text;

namespace Brasserio.Packages.Logging;

/// <summary>
/// Text from outside the game (a savegame, a data row, a server's answer) as it may go into a log line: every
/// control character written as an escape, so a crafted file cannot move the cursor, recolour or clear a terminal,
/// or forge a log line of its own.
/// </summary>
public static class LogText
{
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        if (!text.Any(char.IsControl)) return text;
        var escaped = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            escaped.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\u001b' => "\\e",
                _ when char.IsControl(c) => "\\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture),
                _ => c.ToString(),
            });
        }
        return escaped.ToString();
    }
}
