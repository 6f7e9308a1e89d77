/*
 * Swaps four icon placeholders for finished sprite tags from InLineSprite. TagParser calls it on
 * text whose colours are already done.
 */
namespace Brasserio.Services.TextMarkup;

/// <summary>Turns the translators' icon placeholders into sprite tags.</summary>
public static class SpriteTagParser
{
    public static readonly IReadOnlyList<KeyValuePair<string, string>> Tags =
    [
        new("<S_GEM>", InLineSprite.Gem),
        new("<S_ATN>", InLineSprite.AttentionRound),
        new("<S_CLOCK>", InLineSprite.Clock),
        new("<S_CP>", InLineSprite.CustomerPoint),
    ];

    public static string ParseSpriteTags(string text)
    {
        // The inserted tags contain no placeholder, so row order doesn't matter.
        foreach (var (tag, sprite) in Tags) text = text.Replace(tag, sprite, StringComparison.Ordinal);
        return text;
    }
}
