using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Currencies.Persistence;

/// <summary>The one writer of a currency record: every balance change lands in the savegame at once.</summary>
public abstract class CurrencyPersistence : AbstractDisposableFeature, ICurrencyPersistence
{
    private readonly CurrencySavegame _savegame;

    protected CurrencyPersistence(CurrencySavegame savegame)
    {
        _savegame = savegame;
        Amount = new ReactiveProperty<double>(savegame.Amount).AddTo(Disposer);
        // Written from construction on, not from an initialization phase: persistence made later by a factory
        // for another restaurant's record would otherwise never reach its record.
        Amount.Subscribe(amount => _savegame.Amount = amount).AddTo(Disposer);
    }

    public ReactiveProperty<double> Amount { get; }
}
