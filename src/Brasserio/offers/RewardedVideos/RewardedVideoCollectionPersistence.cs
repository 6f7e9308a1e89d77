using Brasserio.Features.AdPlacements.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardedVideos.Persistence;

/// <summary>One persistence per placement record and per cooldown record, in record order.</summary>
public sealed class RewardedVideoCollectionPersistence : IRewardedVideoCollectionPersistence
{
    public RewardedVideoCollectionPersistence(RewardedVideoCollectionSavegame savegame,
        IFactory<RewardedVideoSavegame, RewardedVideoPersistence> videos, IFactory<TimedRewardedVideoSavegame, TimedRewardedVideoPersistence> timed,
        IShopAdPlacementData shopPlacements)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        Mend(savegame.RewardedVideoSavegames);
        // Every shop placement rests on its own cooldown: a missing one is added, not running.
        foreach (var location in shopPlacements.AdLocations)
            if (savegame.TimedRewardedVideoSavegames.All(r => r.AdLocation != location))
                savegame.TimedRewardedVideoSavegames.Add(new TimedRewardedVideoSavegame { AdLocation = location });
        RewardedVideoPersistences = savegame.RewardedVideoSavegames.Select(r => (IRewardedVideoPersistence)videos.Create(r)).ToList();
        TimedRewardedVideoPersistences = savegame.TimedRewardedVideoSavegames.Select(r => (ITimedRewardedVideoPersistence)timed.Create(r)).ToList();
    }

    public RewardedVideoCollectionSavegame Savegame { get; }
    public IReadOnlyList<IRewardedVideoPersistence> RewardedVideoPersistences { get; }
    public IReadOnlyList<ITimedRewardedVideoPersistence> TimedRewardedVideoPersistences { get; }

    // Every placement needs its record: a missing one is added fresh, a doubled one joins the first, keeping a free reward claimed.
    private static void Mend(List<RewardedVideoSavegame> records)
    {
        for (var i = records.Count - 1; i >= 0; i--)
        {
            var first = records.FindIndex(r => r.AdLocation == records[i].AdLocation);
            if (first == i) continue;
            records[first].HasClaimedForFreeOnce |= records[i].HasClaimedForFreeOnce;
            records.RemoveAt(i);
        }
        foreach (var location in Enum.GetValues<AdLocation>())
            if (location != AdLocation.UnTracked && records.All(r => r.AdLocation != location))
                records.Add(new RewardedVideoSavegame { AdLocation = location });
    }
}
