/*
 * Ties a reactive amount to a plain savegame record. GameItemModel writes Amount, and the
 * subscription made in the constructor copies each change into the record, until the Disposer ends
 * it.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameItems.Persistence;

/// <summary>The one writer of an owned item's record: every amount change lands in the savegame at once.</summary>
public sealed class GameItemPersistence : AbstractDisposableFeature, IGameItemPersistence
{
    private readonly GameItemSavegame _savegame;

    public GameItemPersistence(GameItemSavegame savegame)
    {
        _savegame = savegame;
        // Starts from the saved amount, because the subscription below fires at once with the
        // current value and would otherwise overwrite the record with another one.
        Amount = new ReactiveProperty<double>(savegame.Amount).AddTo(Disposer);
        Amount.Subscribe(amount => _savegame.Amount = amount).AddTo(Disposer);
    }

    public int Id => _savegame.Id;
    public GameItemType GameItemType => _savegame.GameItemType;
    public int SubType => _savegame.SubType;
    public ReactiveProperty<double> Amount { get; }

    public sealed class Factory(IDisposer disposer) : IFactory<GameItemSavegame, GameItemPersistence>
    {
        public GameItemPersistence Create(GameItemSavegame savegame)
        {
            var persistence = new GameItemPersistence(savegame);
            persistence.Inject(disposer);
            return persistence;
        }
    }
}
