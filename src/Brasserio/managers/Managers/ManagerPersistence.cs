/*
 * Makes one manager record observable: level and promotion start from the record, and each new
 * value is written back to it, so the record can be saved at any time.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerPersistence : AbstractDisposableFeature, IManagerPersistence
{
    public ManagerPersistence(ManagerSavegame savegame)
    {
        ManagerId = savegame.ManagerId;
        Promotion = new ReactiveProperty<int>(savegame.Promotion).AddTo(Disposer);
        Level = new ReactiveProperty<int>(savegame.Level).AddTo(Disposer);
        Promotion.Subscribe(value => savegame.Promotion = value).AddTo(Disposer);
        Level.Subscribe(value => savegame.Level = value).AddTo(Disposer);
    }

    public ManagerId ManagerId { get; }
    public ReactiveProperty<int> Promotion { get; }
    public ReactiveProperty<int> Level { get; }
}
