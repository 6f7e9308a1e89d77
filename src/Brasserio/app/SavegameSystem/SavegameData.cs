using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.Facebook.Persistence;
using Brasserio.Features.FacebookBubble.Persistence;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.PersonalizedAds.Persistence;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.RecurringRewards.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Features.ScheduledDeliveries.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.SurpriseGifts.Persistence;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Services.Time;

namespace Brasserio.Features.SavegameSystem;

/// <summary>The root of the data tree: one record per feature.</summary>
public sealed class SavegameData : AbstractSavegameData
{
    public TutorialCollectionSavegame TutorialCollectionSavegame = new();
    public RestaurantCollectionSavegame RestaurantCollectionSavegame = new();
    public EventRestaurantCollectionSavegame EventRestaurantCollectionSavegame = new();
    public ApplicationTimeSavegame ApplicationTimeSavegame = new();
    public CurrencySavegame GemSavegame = new();
    public SessionSavegame SessionSavegame = new();
    public RateUsSavegame RateUsSavegame = new();
    public PlayerStatisticsSavegame PlayerStatisticsSavegame = new();
    public IapPackageCollectionSavegame IapPackageCollectionSavegame = new();
    public GameItemCollectionSavegame GameItemCollectionSavegame = new();
    public FacebookBubbleSavegame FacebookBubbleSavegame = new();
    public FacebookLoginRewardSavegame FacebookLoginRewardSavegame = new();
    public RewardedVideoCollectionSavegame RewardedVideoCollectionSavegame = new();
    public AbTestDataCollectionSavegame AbTestDataCollectionSavegame = new();
    public PersonalizedAdsPanelSavegame PersonalizedAdsPanelSavegame = new();
    public ComponentBoostUpgradeCollectionSavegame ComponentBoostUpgradeCollectionSavegame = new();
    public FeatureUnlockCollectionSavegame FeatureUnlockCollectionSavegame = new();
    public RecurringRewardsSavegame RecurringRewardsSavegame = new();
    public ScheduledDeliveryCollectionSavegame ScheduledDeliveryCollectionSavegame = new();
    public RestaurantChainsSavegame RestaurantChainsSavegame = new();
    public ManagerCollectionSavegame ManagerCollectionSavegame = new();
    public IgpPackageCollectionSavegame IgpPackageCollectionSavegame = new();
    public CustomizationSavegame CustomizationSavegame = new();
    public FriendBoostCollectionSavegame FriendBoostCollectionSavegame = new();
    public PlayerVisitCollectionSavegame PlayerVisitCollectionSavegame = new();
    public SurpriseGiftSavegame SurpriseGiftSavegame = new();
    public EventFestivalsSavegame EventFestivalsSavegame = new();
    public FirstTimeProgressionCollectionSavegame FirstTimeProgressionCollectionSavegame = new();
    public EventSeasonCollectionSavegame EventSeasonCollectionSavegame = new();
}
