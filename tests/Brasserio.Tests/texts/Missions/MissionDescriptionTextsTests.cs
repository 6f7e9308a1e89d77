/*
 * Checks how LocalizationService turns a restaurant and a mission id into a description term,
 * which ids and restaurants it refuses, and that markup tags in the term are replaced. Keys are
 * read off the bracketed answers of the recording term source.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Missions;

public class MissionDescriptionTextsTests : CatalogueFixture
{
    /// <summary>
    /// The count is an exclusive upper bound: Diner's 98 means ids 0 to 97 must resolve.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, "R1", 98)]
    [InlineData(RestaurantId.Chinese, "R2", 22)]
    [InlineData(RestaurantId.Alpine, "R3", 22)]
    [InlineData(RestaurantId.GreekTaverna, "R4", 22)]
    [InlineData(RestaurantId.SakuraSprings, "R5", 22)]
    [InlineData(RestaurantId.AzureOasis, "R6", 22)]
    public void Every_regular_restaurant_describes_its_own_missions(RestaurantId restaurant, string prefix, int count)
    {
        for (var id = 0; id < count; id++)
            Assert.Equal($"[{prefix}MissionDescription{id}]", LocalizationService.MissionDescription(restaurant, id));
        // Drops the requests of the loop above, so the final empty check proves that a bad id is
        // refused before any term is asked for.
        Terms.Requests.Clear();

        // These are the two nearest ids outside the range, one below zero and one just past the
        // last.
        foreach (var bad in new[] { -1, count })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.MissionDescription(restaurant, bad));
            // The exact match also shows that the exception carries no parameter name, since .NET
            // would append it to Message.
            Assert.Equal($"No mission description found for mission id: {bad}", error.Message);
        }
        Assert.Empty(Terms.Requests);
    }

    /// <summary>
    /// The number 6 has no member name, so it prints as "6" in the message.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Event, 0, "Event")]
    [InlineData(RestaurantId.RC_City_0, 3, "RC_City_0")]
    [InlineData((RestaurantId)6, 1, "6")]
    public void Restaurants_without_missions_fail_naming_the_restaurant_and_the_mission(RestaurantId restaurant, int mission, string shown)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.MissionDescription(restaurant, mission));
        Assert.Equal($"No mission description found for restaurant id: {shown} mission id: {mission}", error.Message);
    }

    [Fact]
    public void A_description_comes_with_its_tags_replaced()
    {
        // The answer has no placeholders, so it reaches the service with its short tags intact and
        // the service must expand them.
        Terms.Answer("R2MissionDescription4", "Hire <C_HIL>3<C> chefs");
        Assert.Equal("Hire <color=#4A86E8>3</color> chefs", LocalizationService.MissionDescriptionR2(4));
    }
}
