/*
 * Checks that coloured words inside texts stay readable, using a contrast ratio of at least 4.5 to
 * 1. One theory compares fixed pairs of word and box colours directly. The other two send each
 * marked colour through the rich text parser, since the colour drawn can depend on the label's
 * own: it must be readable in a dark-lettered label and unchanged in a light-lettered one.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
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
        // The hex text starts with a hash sign, which Convert does not accept, so it is cut off
        // first.
        var colour = Rgba.FromHex(Convert.ToUInt32(hex.TrimStart('#'), 16));
        var ratio = PaletteContrastTests.Contrast(colour, background);
        // 4.5 to 1 is the usual accessibility minimum for normal-sized text.
        Assert.True(ratio >= 4.5, $"{where}: {ratio:0.00} to 1");
    }

    /// <summary>Every colour a word can be marked with: the translators' placeholders and the managers' ranks.</summary>
    public static TheoryData<string> MarkedColours()
    {
        var data = new TheoryData<string>();
        // Distinct is needed because two marks may share a colour, which would give the same test
        // case twice.
        foreach (var hex in ColorTagParser.Tags.Select(t => t.Value)
                     .Concat([InlineTextColor.JuniorManagerColor, InlineTextColor.SeniorManagerColor, InlineTextColor.ExecutiveManagerColor, InlineTextColor.Time])
                     .Distinct())
            data.Add(hex);
        return data;
    }

    /// <summary>
    /// Returns the colour the parser settles on, not the one in the tag. Single also fails the test
    /// if the marked word does not come out as exactly one piece.
    /// </summary>
    private static Rgba DrawnColour(string hex, Rgba labelColour) =>
        RichTextParser.Parse($"Epic <color={hex}>word</color>", new TextStyle(20f, labelColour)).Single(a => a.Content == "word").Style.Colour;

    [Theory]
    [MemberData(nameof(MarkedColours))]
    public void A_marked_word_in_a_dark_lettered_label_reads_on_the_light_tile(string hex)
    {
        var ratio = PaletteContrastTests.Contrast(DrawnColour(hex, Theme.Text), Theme.PanelFill);
        Assert.True(ratio >= 4.5, $"{hex} on a light tile: {ratio:0.00} to 1");
    }

    [Theory]
    [MemberData(nameof(MarkedColours))]
    public void A_marked_word_in_a_light_lettered_label_keeps_its_bright_colour(string hex)
    {
        // Compares with the tag's exact colour, so an adjustment meant for dark-lettered labels
        // must not reach this case.
        Assert.Equal(Rgba.FromHex(Convert.ToUInt32(hex.TrimStart('#'), 16)), DrawnColour(hex, Palette.TextOnDark));
    }
}
