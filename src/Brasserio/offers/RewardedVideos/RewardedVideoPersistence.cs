/*
 * Wraps one placement's saved record and exposes its claimed flag as an observable property that
 * writes each change back into the record.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RewardedVideos.Persistence;

public sealed class RewardedVideoPersistence : IRewardedVideoPersistence
{
    public RewardedVideoPersistence(RewardedVideoSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        HasClaimedForFreeOnce = new ReactiveProperty<bool>(savegame.HasClaimedForFreeOnce);
        // Subscribing first writes the loaded value back unchanged, then copies each later change.
        // The copy runs one way, so change the property and not the record's field, or observers
        // miss it.
        HasClaimedForFreeOnce.Subscribe(savegame, static (claimed, record) => record.HasClaimedForFreeOnce = claimed);
    }

    public RewardedVideoSavegame Savegame { get; }
    public AdLocation AdLocation => Savegame.AdLocation;
    public ReactiveProperty<bool> HasClaimedForFreeOnce { get; }

    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RewardedVideoSavegame, RewardedVideoPersistence>(scope);
}
