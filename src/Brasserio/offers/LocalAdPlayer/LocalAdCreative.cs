/*
 * Describes an advert as plain data, a name, a line of text and three colours, and lists the ones
 * available. The debug page names an advert by its Id alone.
 */
using Brasserio.Engine;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>One invented product the local ad player advertises, drawn from the palette.</summary>
public sealed record LocalAdCreative(string Id, string Product, string Tagline, Rgba Background, Rgba Body, Rgba Cap)
{
    /// <summary>
    /// Ids should stay distinct, or the debug page's lines for the shown and the next advert could
    /// not tell two of them apart.
    /// </summary>
    public static readonly IReadOnlyList<LocalAdCreative> All =
    [
        new("local-fizz", "Bubblo Fizz", "The lemonade that tickles back.", Palette.WindowGlass, Palette.Warning, Palette.Cash),
        new("local-sauce", "Ember Sauce", "One drop. Every dish. No regrets.", Palette.Floor, Palette.Danger, Palette.Ink),
        new("local-tea", "Plum Leaf Tea", "Slow mornings, poured in a cup.", Palette.Panel, Palette.ClothesPlum, Palette.Foliage),
    ];
}
