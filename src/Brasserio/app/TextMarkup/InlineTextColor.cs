/*
 * Holds the colour strings that ColorTagParser pairs with its placeholders; TMPColorTag puts them
 * into the tag unchanged, so the leading hash has to be part of the value.
 */
namespace Brasserio.Services.TextMarkup;

/// <summary>The colours texts mark words with, as "#RRGGBB".</summary>
public static class InlineTextColor
{
    public const string DefaultText = "#621C00";
    public const string Red = "#E83B3B";
    public const string Green = "#20C944";
    public const string Highlight = "#4A86E8";
    /// <summary>
    /// Same value as Red but a constant of its own, so changing one leaves the other.
    /// </summary>
    public const string Attention = "#E83B3B";
    public const string Bonus = "#F88940";
    public const string BonusDark = "#C54718";
    public const string CommonRarity = "#2BF569";
    public const string RareRarity = "#2DB2FF";
    public const string EpicRarity = "#F60CFF";
    public const string LegendaryRarity = "#FFE537";
    public const string Time = "#7484FF";
    public const string Bronze = "#E3461D";
    public const string ExecutiveManagerColor = "#F72DFF";
    /// <summary>
    /// Equal to RareRarity, as JuniorManagerColor is to CommonRarity; ExecutiveManagerColor differs
    /// from EpicRarity.
    /// </summary>
    public const string SeniorManagerColor = "#2DB2FF";
    public const string JuniorManagerColor = "#2BF569";
    public const string GemHighlight = "#F9F18D";
}
