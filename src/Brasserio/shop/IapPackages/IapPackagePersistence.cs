/*
 * Wraps one ownership record so that each change of IsOwned is written straight into it.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackagePersistence : RecordPersistence<IapPackageSavegame, IapPackagePersistence>, IIapPackagePersistence
{
    public IapPackagePersistence(IapPackageSavegame savegame) : base(savegame)
    {
        IsOwned = new ReactiveProperty<bool>(savegame.IsOwned);
        // The subscription also fires at once with the current value, which only writes back what
        // was just read.
        IsOwned.Subscribe(savegame, static (value, record) => record.IsOwned = value);
    }

    public IapId IapId => Savegame.IapId;
    public ReactiveProperty<bool> IsOwned { get; }
}
