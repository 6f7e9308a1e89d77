/*
 * Checks the milestone key and the exact JSON of each payload the factories build. The restaurant
 * factory takes restaurant, tier and star count from the fakes, so a test passes in only what is
 * special to the event. Payloads are compared as serialized text, which makes property order part
 * of the expectation.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.Marketing;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Income.Stars;
using R3;

namespace Brasserio.Tests.Analytics.Analytics;

public sealed class RestaurantEventPayloadFactoryTests
{
    // The Chinese restaurant at tier 2 with 7 stars.
    private readonly RestaurantEventPayloadFactory _factory = new(new Install(), new FakeStars(new ReactiveProperty<int>(7)));

    private sealed class Install : IRestaurantInstallProvider
    {
        public RestaurantId CurrentRestaurantId => RestaurantId.Chinese;
        public RestaurantTier CurrentRestaurantTier => RestaurantTier.Tier2;
    }

    /// <summary>
    /// The star count 7 comes from the fake, except for "Star", where the 8 passed in is used
    /// instead. The restaurant is written by name but the tier as a number, and these two close
    /// every context. What comes before them differs: StarNumber precedes MissionId but follows
    /// ComponentId.
    /// </summary>
    [Theory]
    [InlineData("FirstMission", "FirstMissionClaimed", """{"StarNumber":7,"MissionId":12,"RestaurantId":"Chinese","Tier":2}""")]
    [InlineData("Mission", "MissionCompleted", """{"StarNumber":7,"MissionId":12,"RestaurantId":"Chinese","Tier":2}""")]
    [InlineData("Star", "StarUnlocked", """{"StarNumber":8,"RestaurantId":"Chinese","Tier":2}""")]
    [InlineData("Area", "FirstOpenDelivery", """{"StarNumber":7,"AreaType":"Delivery","RestaurantId":"Chinese","Tier":2}""")]
    [InlineData("Power", "FirstPowerUpgrade", """{"ComponentId":31,"StarNumber":7,"RestaurantId":"Chinese","Tier":2}""")]
    [InlineData("Upgrade", "UpgradeCompleted", """{"UpgradeCount":15,"StarNumber":7,"RestaurantId":"Chinese","Tier":2}""")]
    [InlineData("Marketing", "FirstMarketingInteraction", """{"MarketingCampaign":"Radio","StarNumber":7,"RestaurantId":"Chinese","Tier":2}""")]
    public void Each_milestone_has_its_key_and_its_context_in_order_ending_with_the_restaurant(string operation, string milestone, string context)
    {
        // "Marketing" takes the default arm, and so would any unknown name; a new row needs an arm
        // of its own.
        var payload = operation switch
        {
            "FirstMission" => _factory.CreateFirstMissionCompletedPayload(12),
            "Mission" => _factory.CreateMissionCompletedPayload(12),
            "Star" => _factory.CreateStarUnlockedPayload(8),
            "Area" => _factory.CreateAreaOpenedPayload(AreaType.Delivery),
            "Power" => _factory.CreatePowerUpgradedPayload(31),
            "Upgrade" => _factory.CreateUpgradeCompletedPayload(15),
            _ => _factory.CreateMarketingCampaignPurchasedPayload(MarketingCampaignType.Radio),
        };

        Assert.Equal(milestone, payload.ProgressionMilestone);
        Assert.Equal(context, EventJson.SerializePayload(payload.Context));
    }

    [Fact]
    public void The_idle_screen_payload_carries_the_restaurant_context_only()
    {
        // The three numbers become fields of the payload itself, and the context holds no star
        // count.
        var payload = _factory.CreateIdleScreenOpenedPayload(7200, 10800, 512);

        Assert.Equal("""{"IdleTime":7200,"MaxIdleTime":10800,"IdleCash":512,"Context":{"RestaurantId":"Chinese","Tier":2}}""", EventJson.SerializePayload(payload));
    }

    [Theory]
    [InlineData(AreaType.Dining, "FirstOpenDining")]
    [InlineData(AreaType.Bathroom, "FirstOpenBathroom")]
    [InlineData(AreaType.Entertainment4, "FirstOpenEntertainment4")]
    [InlineData(AreaType.Delivery, "FirstOpenDelivery")]
    public void An_area_opens_under_its_first_time_key(AreaType area, string key) => Assert.Equal(key, area.ToFirstTimeProgressionKey().ToString());

    [Fact]
    public void An_area_outside_the_known_ones_has_no_key()
    {
        // 14 is cast in as an area without a key, so the failure comes while the payload is being
        // built and no event can go out under a wrong name.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _factory.CreateAreaOpenedPayload((AreaType)14));
        // Only the start is compared, as .NET can append the parameter name and the actual value
        // to this exception's message.
        Assert.StartsWith("No FirstTimeProgressionEvent setup for AreaType: 14", error.Message);
    }

    [Fact]
    public void An_avatar_customization_lists_each_changed_slot_and_counts_them()
    {
        // The second item has attachment 0 and is still listed and counted, which gives the
        // ItemChangedCount of 2.
        var payload = new SocialInteractionPayloadFactory(new Support.RecordingLogger())
            .CreateAvatarCustomizedPayload([new AvatarCustomizationPayload("Hair", 4), new AvatarCustomizationPayload("Eyes_Open", 0)]);

        Assert.Equal("""{"InteractionType":"AvatarCustomized","Context":{"Customizations":[{"Slot":"Hair","AttachmentId":4},{"Slot":"Eyes_Open","AttachmentId":0}],"ItemChangedCount":2}}""",
            EventJson.SerializePayload(payload));
    }
}
