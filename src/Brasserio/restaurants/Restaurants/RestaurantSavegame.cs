/*
 * Holds everything saved for one restaurant as public fields, with a sub-record for each feature.
 * RestaurantPersistence wraps an instance and writes into it directly, so the instance must stay
 * the one the savegame holds.
 */
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Marketing.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers.Persistence;

namespace Brasserio.Features.Restaurants.Persistence;

public sealed class RestaurantSavegame
{
    /// <summary>
    /// RestaurantRecordsRepair uses this field's name, and those of the tier and table records, as
    /// JSON keys, so renaming one changes the key it looks for. Left unset, the value is 0, which
    /// is Diner.
    /// </summary>
    public RestaurantId RestaurantId;
    public bool IsUnlocked;
    public int VisitedCount;
    /// <summary>
    /// Sub-records start as instances rather than null, so the repository can wrap a new record
    /// with only its id set.
    /// </summary>
    public RestaurantTierSavegame TierSavegame = new();
    public RestaurantTierUpgradeSavegame RestaurantTierUpgradeSavegame = new();
    public GameTimeSavegame GameTimeSavegame = new();
    public CurrencySavegame CashSavegame = new();
    public IdleSavegame IdleSavegame = new();
    public StarsSavegame StarsSavegame = new();
    public AllAreaStaffSavegame AllAreaStaffSavegame = new();
    public TableCollectionSavegame TableCollectionSavegame = new();
    public AllRoomsSavegame AllRoomsSavegame = new();
    public ObjectiveCollectionSavegame MissionCollectionSavegame = new();
    public MarketingCampaignSavegame MarketingCampaignSavegame = new();
    public AdCampaignSavegame AdCampaignSavegame = new();
    public RestaurantSessionSavegame SessionSavegame = new();
    public RestaurantStatisticsSavegame StatisticsSavegame = new();
    public AdditionalStartCashSavegame AdditionalStartCashSavegame = new();
    /// <summary>
    /// Same type as MissionCollectionSavegame but a separate instance, so the two sets of
    /// objectives are stored apart.
    /// </summary>
    public ObjectiveCollectionSavegame StarMissionCollectionSavegame = new();
    public ManagerActiveEffectCollectionSavegame ManagerActiveEffectCollectionSavegame = new();
}
