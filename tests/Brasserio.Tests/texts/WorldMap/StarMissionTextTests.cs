/*
 * Checks that the English star mission line never puts a plural after the number 1, such as "1
 * stars" or "1 gold stars". It reads real English texts through EnglishOnlyLanguage instead of the
 * bracketed keys of a test catalogue.
 */
using System.Text.RegularExpressions;
using Brasserio.Features.Stars;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.WorldMap;

/// <summary>The star mission's line in English, over the numbers a mission can ask for.</summary>
public partial class StarMissionTextTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(1000)]
    public void The_star_mission_reads_right_for_any_number_in_every_tier(int stars)
    {
        EnglishOnlyLanguage.UseForThisTest();

        // Tags are stripped first, since markup between the number and the word would hide a wrong
        // plural from the pattern. Looping over the enum brings a newly added tier in
        // automatically.
        var lines = Enum.GetValues<StarsTier>().Select(tier => Tags().Replace(LocalizationService.StarsMissionDescription(stars, tier), "")).ToList();

        Assert.All(lines, line => Assert.DoesNotMatch(@"\b1 (\w+ )?stars\b", line));
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
