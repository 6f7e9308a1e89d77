namespace Brasserio.Services.TextMarkup;

/// <summary>Everything a term's placeholders become before it is shown; unknown placeholders stay as written.</summary>
public static class TagParser
{
    public static string ReplaceTags(string text) => SpriteTagParser.ParseSpriteTags(ColorTagParser.ParseColorTags(text));

    public static IEnumerable<string> GetAllTags() =>
        SpriteTagParser.Tags.Select(t => t.Key).Concat(ColorTagParser.Tags.Select(t => t.Key));
}
