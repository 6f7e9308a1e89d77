/*
 * Wraps one package's savegame record in reactive state and writes ownership back to the record
 * whenever it changes.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.IgpPackages.Persistence;

public sealed class IgpPackagePersistence : RecordPersistence<IgpPackageSavegame, IgpPackagePersistence>, IIgpPackagePersistence
{
    public IgpPackagePersistence(IgpPackageSavegame savegame) : base(savegame)
    {
        IsOwned = new ReactiveProperty<bool>(savegame.IsOwned);
        // Subscribing also emits the current value at once, so the first write only stores back
        // what was just read.
        IsOwned.Subscribe(savegame, static (owned, record) => record.IsOwned = owned);
    }

    public IgpId IgpId => Savegame.IgpId;
    public ReactiveProperty<bool> IsOwned { get; }
}
