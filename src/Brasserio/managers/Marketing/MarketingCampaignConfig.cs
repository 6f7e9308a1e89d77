/*
 * Maps campaigns to icon names and a selected flag to colours. The constructor checks the entries
 * before it stores anything, so the lookups can rely on one icon for each campaign other than
 * None. Default is the ready-made instance, checked in the same way when the type is initialised.
 */
using Brasserio.Engine;

namespace Brasserio.Features.Marketing.Config;

/// <summary>
/// How campaigns look wherever they are shown: the general marketing icon, each campaign's icon, and the colours of
/// a campaign button by selection. Every campaign but None needs exactly one icon, so a gap fails at start.
/// </summary>
public sealed class MarketingCampaignConfig
{
    /// <summary>
    /// Kept by reference and checked only once, so the list must not change after construction.
    /// </summary>
    private readonly IReadOnlyList<MarketingCampaignConfigEntry> _marketingCampaignConfigs;
    private readonly Rgba _backgroundSelectedColor;
    private readonly Rgba _backgroundDeselectedColor;
    private readonly Rgba _textSelectedColor;
    private readonly Rgba _textDeselectedColor;

    public MarketingCampaignConfig(string marketingIcon, IReadOnlyList<MarketingCampaignConfigEntry> marketingCampaignConfigs,
        Rgba backgroundSelectedColor, Rgba backgroundDeselectedColor, Rgba textSelectedColor, Rgba textDeselectedColor)
    {
        // Comes first, so a bad list throws before any field is set.
        ValidateMarketingCampaignConfigEntries(marketingCampaignConfigs);
        MarketingIcon = marketingIcon;
        _marketingCampaignConfigs = marketingCampaignConfigs;
        _backgroundSelectedColor = backgroundSelectedColor;
        _backgroundDeselectedColor = backgroundDeselectedColor;
        _textSelectedColor = textSelectedColor;
        _textDeselectedColor = textDeselectedColor;
    }

    /// <summary>
    /// The last four arguments share one type, so a swap would still compile: selected background,
    /// deselected background, selected text, deselected text. A new campaign type needs an entry
    /// here, or the first use of this class throws.
    /// </summary>
    public static MarketingCampaignConfig Default { get; } = new(MarketingCampaignIconGraphic.Marketing,
        [
            new(MarketingCampaignType.Prints, MarketingCampaignIconGraphic.Prints),
            new(MarketingCampaignType.Radio, MarketingCampaignIconGraphic.Radio),
            new(MarketingCampaignType.Cinema, MarketingCampaignIconGraphic.Cinema),
            new(MarketingCampaignType.Internet, MarketingCampaignIconGraphic.Internet),
        ],
        Palette.Accent, Palette.PanelBorder, Palette.TextOnDark, Palette.Wall);

    public string MarketingIcon { get; }

    /// <summary>
    /// None has no entry in Default, so asking for its icon throws; callers must leave it out.
    /// </summary>
    public string GetIconForCampaignType(MarketingCampaignType type) =>
        _marketingCampaignConfigs.FirstOrDefault(e => e.CampaignType == type)?.Icon
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The marketing campaign config has no icon for this campaign.");

    public Rgba GetBackgroundColor(bool isSelected) => isSelected ? _backgroundSelectedColor : _backgroundDeselectedColor;

    /// <summary>
    /// Returns the text colours, which tint the icon as well.
    /// </summary>
    public Rgba GetIconColor(bool isSelected) => isSelected ? _textSelectedColor : _textDeselectedColor;

    /// <summary>
    /// Checks how many entries each campaign has, not whether the icon name is known; the icon
    /// graphic draws the megaphone for a name it does not recognise.
    /// </summary>
    private static void ValidateMarketingCampaignConfigEntries(IReadOnlyList<MarketingCampaignConfigEntry> entries)
    {
        // An empty list gets its own message instead of a complaint about the first campaign found
        // missing.
        if (entries.Count == 0) throw new ArgumentException("The marketing campaign config lists no campaign icons.", nameof(entries));
        foreach (var type in Enum.GetValues<MarketingCampaignType>())
        {
            if (type == MarketingCampaignType.None) continue;
            var count = entries.Count(e => e.CampaignType == type);
            // Rejects gaps and duplicates alike: two Radio entries give a count of 2 and throw, as
            // does a count of 0. Without this, the lookup would silently take the first duplicate.
            if (count != 1) throw new ArgumentException($"The marketing campaign config needs one icon for {type}, not {count}.", nameof(entries));
        }
    }
}
