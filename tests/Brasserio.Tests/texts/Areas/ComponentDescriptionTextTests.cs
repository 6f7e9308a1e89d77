/*
 * Renders the catalogue's component descriptions in English for every restaurant and area, with
 * component numbers 1 to 30, and collects the ones that read badly beside a plural name or a "Big"
 * one. Combinations the catalogue rejects with ArgumentOutOfRangeException are skipped, so the
 * closing count keeps a sweep that found almost nothing from passing.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Areas;

/// <summary>The upgrade list's description of each component, in English, over every component name the rooms have.</summary>
public class ComponentDescriptionTextTests
{
    [Fact]
    public void No_description_puts_an_article_before_a_plural_name_or_a_bigger_before_a_big_one()
    {
        EnglishOnlyLanguage.UseForThisTest();
        var wrong = new List<string>();
        var seen = 0;
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        foreach (var area in Enum.GetValues<AreaType>())
        for (var component = 1; component <= 30; component++)
        {
            string name, text;
            try
            {
                name = LocalizationService.ComponentName(area, component, restaurant);
                text = LocalizationService.AreaComponentDescription(area, component, restaurant);
            }
            catch (ArgumentOutOfRangeException)
            {
                continue;
            }
            seen++;
            // A single trailing "s" counts as plural, so "Ovens" does and a name ending in "ss"
            // does not.
            var plural = name.EndsWith('s') && !name.EndsWith("ss");
            if ((plural && (text.Contains("A better " + name) || text.Contains("A bigger " + name))) || text.Contains("bigger Big"))
                wrong.Add(text);
        }

        Assert.True(seen > 100, $"only {seen} descriptions");
        Assert.Empty(wrong.Distinct());
    }
}
