/*
 * Keeps two copies of a balance in step: the record in the persistence, which changes are written
 * to, and the _amount property that readers observe. Add, TryDeduct and SetAmount write only to
 * the persistence; its subscription then carries the new value into _amount. SetPersistence swaps
 * the record under a living model, so observers of Amount stay subscribed across the change.
 */
using Brasserio.Features.GameItems;
using Brasserio.Packages.Logging;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Currencies;

/// <summary>A balance of its own (cash of one restaurant, gems of the player) mirrored from its persistence.</summary>
public abstract class AbstractCurrencyModel : AbstractDisposableFeature, ICurrencyModifier, IDebugCurrencyModifier
{
    private readonly ILogger _logger;
    private ICurrencyPersistence _persistence;
    /// <summary>
    /// Holds one subscription at a time: assigning the next disposes the last, so a record that was
    /// swapped out no longer reaches _amount.
    /// </summary>
    private readonly SerialDisposable _subscription = new();
    private readonly ReactiveProperty<double> _amount = new(0);

    protected AbstractCurrencyModel(ICurrencyPersistence persistence, ILogger logger)
    {
        _logger = logger;
        _subscription.AddTo(Disposer);
        _amount.AddTo(Disposer);
        _persistence = persistence;
        SetPersistence(persistence);
    }

    public abstract CurrencyType CurrencyType { get; }

    public ReadOnlyReactiveProperty<double> Amount => _amount;

    public bool CanAfford(double amount) => amount <= _persistence.Amount.Value;

    public void Add(double amount)
    {
        if (FiniteAmount.Check(amount, _logger, "add", CurrencyType)) _persistence.Amount.Value = _persistence.Amount.Value + Math.Max(0, amount);
    }

    public virtual void AddWithTransactionSource(double amount, EconomyTransactionSource source) =>
        throw new NotImplementedException($"AddWithTransactionSource not implemented for {CurrencyType}");

    /// <summary>
    /// A negative amount costs 0 and succeeds. With 100 held, 30 leaves 70, while 120 returns false
    /// and leaves 100. The source and payload matter only to overrides.
    /// </summary>
    public virtual bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload)
    {
        if (!FiniteAmount.Check(amount, _logger, "deduct", CurrencyType)) return false;
        var cost = Math.Max(0, amount);
        if (!CanAfford(cost)) return false;
        _persistence.Amount.Value = _persistence.Amount.Value - cost;
        return true;
    }

    public void SetAmount(double amount)
    {
        if (FiniteAmount.Check(amount, _logger, "set", CurrencyType)) _persistence.Amount.Value = amount;
    }

    /// <summary>
    /// Runs from the base constructor too, so an override must not rely on fields its own
    /// constructor sets.
    /// </summary>
    public virtual void SetPersistence(ICurrencyPersistence persistence)
    {
        _persistence = persistence;
        // OnNext notifies even an unchanged balance, so a re-targeted view always hears the new record.
        _subscription.Disposable = persistence.Amount.Subscribe(value => _amount.OnNext(value));
    }
}
