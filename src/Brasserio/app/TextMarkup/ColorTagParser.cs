/*
 * Swaps fixed colour placeholders in a text for rich-text colour tags, using a table that pairs
 * each opening placeholder with a colour from InlineTextColor. TagParser runs it before the sprite
 * parser.
 */
namespace Brasserio.Services.TextMarkup;

/// <summary>Turns the translators' colour placeholders into colour tags.</summary>
public static class ColorTagParser
{
    public const string ClosingTag = "<C>";

    public static readonly IReadOnlyList<KeyValuePair<string, string>> Tags =
    [
        new("<C_HIL>", InlineTextColor.Highlight),
        new("<C_ATN>", InlineTextColor.Attention),
        new("<C_CSH>", InlineTextColor.Green),
        new("<C_RED>", InlineTextColor.Red),
        new("<C_BNS>", InlineTextColor.Bonus),
        new("<C_BNS_DRK>", InlineTextColor.BonusDark),
        new("<C_CMN_RTY>", InlineTextColor.CommonRarity),
        new("<C_RARE_RTY>", InlineTextColor.RareRarity),
        new("<C_EPC_RTY>", InlineTextColor.EpicRarity),
        new("<C_LGN_RTY>", InlineTextColor.LegendaryRarity),
        new("<C_BRZ>", InlineTextColor.Bronze),
        new("<C_G_HIL>", InlineTextColor.GemHighlight),
    ];

    public static string TMPColorTag(string color) => "<color=" + color + ">";

    public static string ParseColorTags(string text)
    {
        // Row order doesn't matter: each key includes its closing bracket, so C_BNS can't match
        // inside C_BNS_DRK, and the inserted tags are lower case, which the ordinal search doesn't
        // take for a key.
        foreach (var (tag, color) in Tags) text = text.Replace(tag, TMPColorTag(color), StringComparison.Ordinal);
        return text.Replace(ClosingTag, "</color>", StringComparison.Ordinal);
    }
}
