/*
 * Keeps the saved ad history and a list of read-only wrappers in step: the constructor wraps each
 * stored record, and each later addition goes to both lists.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class AdStatisticsPersistence : IAdStatisticsPersistence
{
    private readonly IFactory<AdWatchSavegame, AdWatchPersistence> _factory;
    private readonly List<IAdWatchPersistence> _adPersistences;

    public AdStatisticsPersistence(AdStatisticsSavegame savegame, IFactory<AdWatchSavegame, AdWatchPersistence> factory)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _factory = factory;
        _adPersistences = savegame.AdsWatchedHistory.Select(r => (IAdWatchPersistence)factory.Create(r)).ToList();
    }

    public AdStatisticsSavegame Savegame { get; }
    public IReadOnlyList<IAdWatchPersistence> AdPersistences => _adPersistences;

    /// <summary>
    /// The new record takes the same position in both lists. Without the first Add it would be
    /// missing from the savegame; without the second it would be missing from the totals until the
    /// wrappers are built again.
    /// </summary>
    public void AddAdWatched(AdLocation adLocation, long watchedAtUtcTicks)
    {
        var record = new AdWatchSavegame { AdLocation = adLocation, WatchedAtUtc = watchedAtUtcTicks };
        Savegame.AdsWatchedHistory.Add(record);
        _adPersistences.Add(_factory.Create(record));
    }
}
