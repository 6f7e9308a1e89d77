using Brasserio.Engine;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.LargeShopItems;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.Engine;

namespace Brasserio.Tests.Ui;

/// <summary>A word the translators mark with a colour reads on the box that holds it.</summary>
public class MarkedWordContrastTests
{
    public static TheoryData<string, string, Rgba> Pairs => new()
    {
        { "legendary word of the event's legendary card title", InlineTextColor.LegendaryRarity, EventOverviewPanelView.LegendaryCardFill },
        { "factor on the advert panel's permanent boost ribbon", InlineTextColor.Bonus, AdCampaignPanelView.RibbonFill },
        { "percentage on a large shop card's banner", InlineTextColor.Bonus, IapLargeShopItemView.BannerFill },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_marked_word_reads_on_its_box(string where, string hex, Rgba background)
    {
        var colour = Rgba.FromHex(Convert.ToUInt32(hex.TrimStart('#'), 16));
        var ratio = PaletteContrastTests.Contrast(colour, background);
        Assert.True(ratio >= 4.5, $"{where}: {ratio:0.00} to 1");
    }
}
