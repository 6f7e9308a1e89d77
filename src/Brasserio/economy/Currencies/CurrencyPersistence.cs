using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Currencies.Persistence;

/// <summary>The one writer of a currency record: every balance change lands in the savegame at once.</summary>
public abstract class CurrencyPersistence : AbstractDisposableFeature, ICurrencyPersistence, IInitializable
{
    private readonly CurrencySavegame _savegame;
    private bool _initialized;

    protected CurrencyPersistence(CurrencySavegame savegame)
    {
        _savegame = savegame;
        Amount = new ReactiveProperty<double>(savegame.Amount).AddTo(Disposer);
    }

    public ReactiveProperty<double> Amount { get; }

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        Amount.Subscribe(amount => _savegame.Amount = amount).AddTo(Disposer);
    }
}
