/*
 * Builds the rewarded video models from their saved records and hands them out by placement. The
 * constructor does all the work: each video record becomes one model, held both in a dictionary
 * for lookup and in a list for enumeration, and each timed record becomes a cooldown made by the
 * duration factory. Nothing is added afterwards, so a lookup finds just what the persistence held
 * at construction.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>One model per stored placement, of the kind the placement needs, and one cooldown per shop ad placement.</summary>
public sealed class RewardedVideoCollectionModel : AbstractDisposableFeature, IRewardedVideoCollectionProvider, IDebugRewardedVideoCollectionProvider
{
    private readonly Dictionary<AdLocation, IRewardedVideoModifier> _videos = new(EnumEquality<AdLocation>.Instance);
    private readonly List<IRewardedVideoModifier> _modifiers = new();
    private readonly Dictionary<AdLocation, IDurationModifier> _cooldowns = new(EnumEquality<AdLocation>.Instance);

    public RewardedVideoCollectionModel(IRewardedVideoCollectionPersistence persistence, IRewardedVideoService service, INetworkConnectionService network,
        IRewardedVideoFreeFlagProvider freeFlag, IRandomNumberService random, IFactory<IDurationPersistence, IDurationModifier> durations)
    {
        foreach (var record in persistence.RewardedVideoPersistences)
        {
            // Each model gets its own switch, so turning one placement off leaves the others on.
            var placement = new RewardedVideoPlacementAvailabilityModel();
            // The placement alone decides the kind; only the free-roll kind needs the random
            // service. RewardedVideoCollectionPersistence adds a record for each AdLocation except
            // UnTracked, so a new enum value without an arm here makes this constructor throw.
            DefaultRewardedVideoModel video = record.AdLocation switch
            {
                AdLocation.IdleCash or AdLocation.AdCampaign or AdLocation.ContinueEventFestival or AdLocation.FreeGemShopAdPlacement =>
                    new DefaultRewardedVideoModel(record, service, network, freeFlag, placement),
                AdLocation.VIP or AdLocation.InstantSunrise or AdLocation.InstantCustomers or AdLocation.InstantClean =>
                    new FreeRollRewardedVideoModel(record, service, network, freeFlag, placement, random),
                _ => throw new ArgumentOutOfRangeException(nameof(persistence), record.AdLocation,
                    $"Missing entry for creating RewardedVideoModifier for AdLocation: {record.AdLocation}"),
            };
            video.AddTo(Disposer);
            // Add throws on a repeated placement, so the records must be unique by now;
            // RewardedVideoCollectionPersistence merges doubled ones first.
            _videos.Add(record.AdLocation, video);
            _modifiers.Add(video);
        }
        foreach (var record in persistence.TimedRewardedVideoPersistences)
            _cooldowns.Add(record.AdLocation, durations.Create(record.DurationPersistence));
    }

    public IRewardedVideoModifier this[AdLocation location] =>
        _videos.TryGetValue(location, out var video) ? video : throw new KeyNotFoundException($"No rewarded video model for AdLocation {location}");

    public IReadOnlyList<IRewardedVideoModifier> RewardedVideoModifiers => _modifiers;

    public IDurationModifier GetDurationModifier(AdLocation location) =>
        _cooldowns.TryGetValue(location, out var cooldown) ? cooldown : throw new KeyNotFoundException($"No cooldown for AdLocation {location}");

    /// <summary>
    /// A new array on each call, filled with the same model instances.
    /// </summary>
    public IDebugRewardedVideoModifier[] GetDebugRewardedVideoModifiers() => _modifiers.ToArray<IDebugRewardedVideoModifier>();
}
