using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FriendBoosts.Persistence;

/// <summary>One boost slot: whose it is and its cooldown, each change written straight into the record.</summary>
public sealed class FriendBoostPersistence : RecordPersistence<FriendBoostSavegame, FriendBoostPersistence>, IFriendBoostPersistence
{
    public FriendBoostPersistence(FriendBoostSavegame savegame, IFactory<DurationSavegame, IDurationPersistence> durations) : base(savegame)
    {
        FriendId = new ReactiveProperty<string>(savegame.FriendId ?? "");
        // Lives as long as the record: nothing outside the savegame scope holds either.
        FriendId.Subscribe(savegame, static (value, record) => record.FriendId = value);
        CooldownPersistence = durations.Create(savegame.CooldownSavegame);
    }

    public ReactiveProperty<string> FriendId { get; }
    public IDurationPersistence CooldownPersistence { get; }
}
