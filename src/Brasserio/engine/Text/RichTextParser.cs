/*
 * Turns a marked-up string into a flat list of atoms with their styles already resolved, for
 * RichTextRenderer.Layout to measure and break into lines. Parse walks the characters once; at a
 * '<' the local ApplyTag changes the open style, adds an icon or refuses the tag. Text gathers in
 * a chunk that Flush turns into an atom with the style in force at that moment, so a change of
 * style has to flush first. Closing tags are optional: whatever is still open ends with the text.
 */
using System.Globalization;
using System.Text;

namespace Brasserio.Engine.Text;

internal enum AtomKind
{
    Text,
    Space,
    NewLine,
    Sprite,
}

/// <summary>The smallest laid-out unit: a chunk of glyphs in one style, a breakable blank, a line break or an icon.</summary>
internal readonly record struct Atom(AtomKind Kind, string Content, AtomStyle Style, bool BreakBefore = false);

/// <summary>
/// Compared by value when neighbouring runs are merged, so any member that differs splits the draw
/// call. VOffset is in pixels, positive upwards.
/// </summary>
internal readonly record struct AtomStyle(float Size, Rgba Colour, float VOffset, bool Italic, bool Underline, string? Link);

/// <summary>
/// Reads the markup our texts use. A tag it does not know stays in the text as written, the way an unknown
/// placeholder does, so a typo is visible instead of silently eating words.
/// </summary>
internal static class RichTextParser
{
    private static readonly Dictionary<string, Rgba> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Rgba.FromHex(0x000000), ["white"] = Rgba.FromHex(0xFFFFFF), ["red"] = Rgba.FromHex(0xFF0000),
        ["green"] = Rgba.FromHex(0x00FF00), ["blue"] = Rgba.FromHex(0x0000FF), ["yellow"] = Rgba.FromHex(0xFFFF00),
        ["orange"] = Rgba.FromHex(0xFFA500), ["purple"] = Rgba.FromHex(0xA020F0),
    };

    public static List<Atom> Parse(string markup, TextStyle style)
    {
        var atoms = new List<Atom>();
        // A label in dark letters sits on a light surface: its marked words take their dark shades there.
        var onLight = IsDark(style.Colour);
        // Stacks let a closing tag bring back the enclosing value; when one is empty the label's
        // own style applies.
        var colours = new Stack<Rgba>();
        var sizes = new Stack<float>();
        var voffsets = new Stack<float>();
        var links = new Stack<string>();
        // Counters, not flags: after two nested i tags the first closing one leaves 1 and the text
        // stays slanted.
        int noBreak = 0, italic = 0, underline = 0;
        var chunk = new StringBuilder();

        AtomStyle Current() => new(
            sizes.Count > 0 ? sizes.Peek() : style.Size,
            colours.Count > 0 ? colours.Peek() : style.Colour,
            voffsets.Count > 0 ? voffsets.Peek() : 0f,
            italic > 0, underline > 0,
            links.Count > 0 ? links.Peek() : null);

        void Flush()
        {
            if (chunk.Length == 0) return;
            atoms.Add(new Atom(AtomKind.Text, chunk.ToString(), Current()));
            chunk.Clear();
        }

        for (var i = 0; i < markup.Length; i++)
        {
            var c = markup[i];
            if (c == '<')
            {
                // Without a closing bracket, or when the tag is refused, the '<' is kept as an
                // ordinary letter and reading goes on with the next character, so a real tag
                // further along is still found.
                var end = markup.IndexOf('>', i + 1);
                if (end > i && ApplyTag(markup.Substring(i + 1, end - i - 1)))
                {
                    i = end;
                    continue;
                }
            }
            if (c == '\n')
            {
                Flush();
                atoms.Add(new Atom(AtomKind.NewLine, "", Current()));
            }
            else if (c == ' ' && noBreak == 0)
            {
                Flush();
                atoms.Add(new Atom(AtomKind.Space, " ", Current()));
            }
            else if (noBreak == 0 && BreaksAnywhere(c))
            {
                // East Asian scripts have no blanks between words: a line may break between any two of these.
                Flush();
                // Only the break before the character is marked: Latin letters right after it get
                // no BreakBefore and stay on its line.
                atoms.Add(new Atom(AtomKind.Text, c.ToString(), Current(), BreakBefore: true));
            }
            else if (c != '\r')
            {
                // Blanks and East Asian characters inside nobr land here too, which glues them
                // into one word. A carriage return is dropped, so \r\n makes one break.
                chunk.Append(c);
            }
        }
        Flush();
        return atoms;

        // Returns false with nothing changed when the name is unknown or the value does not parse,
        // since a failed when clause drops to default. A closing tag without an opening one is
        // still consumed.
        bool ApplyTag(string tag)
        {
            var (name, value) = SplitTag(tag);
            switch (name)
            {
                case "color" when value is not null && TryParseColour(value, out var colour):
                    Flush(); colours.Push(onLight ? Palette.MarkedOnLight(colour) : colour); return true;
                case "/color":
                    Flush(); colours.TryPop(out _); return true;
                // Percent and em count from the label's size, a sign from the enclosing size. With
                // a label size of 30, 130% gives 39, and +50% nested in it gives 39 + 15 = 54.
                case "size" when value is not null && TryParseLength(value, style.Size, sizes.Count > 0 ? sizes.Peek() : style.Size, out var size):
                    // The floor of 1 catches results such as -50 at size 30, which would be -20.
                    Flush(); sizes.Push(MathF.Max(1f, size)); return true;
                case "/size":
                    Flush(); sizes.TryPop(out _); return true;
                // Here em and percent follow the current font size: 0.3em at size 30 lifts by 9.
                // The current offset is passed as 0, so a sign only gives the direction and a
                // nested offset replaces the outer one.
                case "voffset" when value is not null && TryParseLength(value, sizes.Count > 0 ? sizes.Peek() : style.Size, 0f, out var offset):
                    Flush(); voffsets.Push(offset); return true;
                case "/voffset":
                    Flush(); voffsets.TryPop(out _); return true;
                case "nobr":
                    Flush(); noBreak++; return true;
                case "/nobr":
                    Flush(); noBreak = Math.Max(0, noBreak - 1); return true;
                case "i":
                    Flush(); italic++; return true;
                case "/i":
                    Flush(); italic = Math.Max(0, italic - 1); return true;
                case "u":
                    Flush(); underline++; return true;
                case "/u":
                    Flush(); underline = Math.Max(0, underline - 1); return true;
                case "link":
                    Flush(); links.Push(value ?? ""); return true;
                case "/link":
                    Flush(); links.TryPop(out _); return true;
                case "sprite":
                    var sprite = SpriteName(tag);
                    if (sprite is null) return false;
                    Flush();
                    atoms.Add(new Atom(AtomKind.Sprite, sprite, Current()));
                    return true;
                default:
                    return false;
            }
        }
    }

    // Below a fifth of white's luminance; the game's text colours are far either side of it.
    private static bool IsDark(Rgba c) => c.Luminance < 0.2;

    /// <summary>
    /// Cuts at the first '=' or blank. A blank before the '=' leaves the value null, so "color =
    /// red" is refused, while a sprite tag with only a name attribute still reaches SpriteName.
    /// </summary>
    private static (string Name, string? Value) SplitTag(string tag)
    {
        var cut = tag.IndexOfAny(['=', ' ']);
        if (cut < 0) return (tag.Trim().ToLowerInvariant(), null);
        var name = tag[..cut].Trim().ToLowerInvariant();
        if (tag[cut] != '=') return (name, null);
        var value = tag[(cut + 1)..].Trim();
        // An unquoted value ends at its first blank; a quoted one keeps its blanks.
        var space = value.StartsWith('"') ? -1 : value.IndexOf(' ');
        if (space >= 0) value = value[..space];
        return (name, Unquote(value));
    }

    private static string Unquote(string value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    /// <summary>The name of a sprite tag: name="…" if given, else the bare value of sprite=….</summary>
    private static string? SpriteName(string tag)
    {
        const string attribute = "name=";
        var at = tag.IndexOf(attribute, StringComparison.OrdinalIgnoreCase);
        if (at >= 0)
        {
            var rest = tag[(at + attribute.Length)..].Trim();
            if (rest.StartsWith('"'))
            {
                // A quote that is never closed gives null, and ApplyTag then refuses the tag.
                var close = rest.IndexOf('"', 1);
                return close > 0 ? rest[1..close] : null;
            }
            var space = rest.IndexOf(' ');
            return space < 0 ? rest : rest[..space];
        }
        var (_, value) = SplitTag(tag);
        return string.IsNullOrEmpty(value) ? null : value;
    }

    /// <summary>
    /// Takes a listed name in any case, or # with 3, 6 or 8 hex digits; another length fails even
    /// when its digits parse.
    /// </summary>
    internal static bool TryParseColour(string value, out Rgba colour)
    {
        colour = default;
        if (NamedColours.TryGetValue(value, out colour)) return true;
        if (value.Length < 2 || value[0] != '#') return false;
        var hex = value[1..];
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var n)) return false;
        switch (hex.Length)
        {
            case 3:
                // One digit stands for two equal ones, which is times 17: #F80 gives 255, 136, 0.
                colour = new Rgba((byte)((n >> 8 & 0xF) * 17), (byte)((n >> 4 & 0xF) * 17), (byte)((n & 0xF) * 17));
                return true;
            case 6:
                colour = Rgba.FromHex(n);
                return true;
            case 8:
                colour = new Rgba((byte)(n >> 24), (byte)(n >> 16), (byte)(n >> 8), (byte)n);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Pixels; "em" and "%" of the base size; a leading sign is relative to the current value.</summary>
    internal static bool TryParseLength(string value, float baseSize, float current, out float length)
    {
        length = 0f;
        var relative = value.StartsWith('+') || value.StartsWith('-');
        float scale = 1f;
        var number = value;
        if (number.EndsWith("em", StringComparison.OrdinalIgnoreCase)) { number = number[..^2]; scale = baseSize; }
        else if (number.EndsWith('%')) { number = number[..^1]; scale = baseSize / 100f; }
        else if (number.EndsWith("px", StringComparison.OrdinalIgnoreCase)) number = number[..^2];
        // The sign stays in the number, so -5 subtracts by being added. Float parsing can also
        // yield NaN or infinity, which would spoil the positions computed from it, hence the
        // finite check.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || !float.IsFinite(n)) return false;
        length = relative ? current + n * scale : n * scale;
        return true;
    }

    private static bool BreaksAnywhere(char c) =>
        c is >= '\u3040' and <= '\u30FF'   // kana
            or >= '\u3400' and <= '\u9FFF' // ideographs
            or >= '\uF900' and <= '\uFAFF'
            or >= '\u3000' and <= '\u303F'; // CJK punctuation
}
