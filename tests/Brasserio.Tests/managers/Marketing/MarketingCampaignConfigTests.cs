/*
 * Checks that a marketing campaign config is built just from a list with one icon per real
 * campaign, and that it then answers lookups by campaign type or by a selected flag.
 */
using Brasserio.Engine;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Config;
using Xunit;

namespace Brasserio.Tests.Managers.Marketing;

public sealed class MarketingCampaignConfigTests
{
    /// <summary>
    /// An empty list, one that lacks Internet and a complete one with Radio twice: a gap and a
    /// duplicate both have to throw.
    /// </summary>
    [Theory]
    [InlineData(new MarketingCampaignType[0])]
    [InlineData(new[] { MarketingCampaignType.Prints, MarketingCampaignType.Radio, MarketingCampaignType.Cinema })]
    [InlineData(new[] { MarketingCampaignType.Prints, MarketingCampaignType.Radio, MarketingCampaignType.Cinema, MarketingCampaignType.Internet, MarketingCampaignType.Radio })]
    public void A_campaign_without_exactly_one_icon_fails_at_start(MarketingCampaignType[] listed) =>
        Assert.Throws<ArgumentException>(() => Config(listed));

    [Fact]
    public void Each_campaign_gets_its_own_icon_and_none_has_no_icon()
    {
        // Listed from last to first, so a lookup by position would return Radio's icon for Cinema.
        var config = Config([MarketingCampaignType.Internet, MarketingCampaignType.Cinema, MarketingCampaignType.Radio, MarketingCampaignType.Prints]);

        Assert.Equal("Cinema", config.GetIconForCampaignType(MarketingCampaignType.Cinema));
        Assert.Throws<ArgumentOutOfRangeException>(() => config.GetIconForCampaignType(MarketingCampaignType.None));
        Assert.Equal((Palette.Accent, Palette.Wall), (config.GetBackgroundColor(true), config.GetIconColor(false)));
    }

    /// <summary>
    /// Each icon is named after its type, so an expected icon is simply the type's name.
    /// </summary>
    private static MarketingCampaignConfig Config(MarketingCampaignType[] listed) =>
        new("Marketing", [.. listed.Select(type => new MarketingCampaignConfigEntry(type, type.ToString()))], Palette.Accent, Palette.PanelBorder, Palette.TextOnDark, Palette.Wall);
}
