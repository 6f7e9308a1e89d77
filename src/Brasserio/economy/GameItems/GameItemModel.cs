/*
 * Keeps the live amount of one item in step with its saved record. A change runs one way: the
 * public methods clamp the new amount and write it to the record, and the subscription to the
 * record then updates _amount and everything derived from it. SetPersistence can point the model
 * at another record while its observers stay subscribed.
 */
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.GameItems;

/// <summary>One owned game item: its amount kept inside the range its type allows, switchable per kind of restaurant.</summary>
public class GameItemModel : AbstractDisposableFeature, IGameItemModifier, IDebugGameItemModifier
{
    private readonly ILogger _logger;
    private readonly IGameItemAmountConstraintResolver _constraints;
    private IGameItemPersistence _persistence;
    /// <summary>
    /// Assigning a new subscription disposes the one before, so the model follows one record at a
    /// time.
    /// </summary>
    private readonly SerialDisposable _subscription = new();
    private readonly ReactiveProperty<bool> _isEnabled = new(true);
    private readonly ReactiveProperty<double> _amount = new(0);

    public GameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints)
    {
        _logger = logger;
        _constraints = constraints;
        _subscription.AddTo(Disposer);
        _isEnabled.AddTo(Disposer);
        _amount.AddTo(Disposer);
        _persistence = persistence;
        // Comes before the derived properties are built, so they start from the stored amount and
        // not from 0.
        SetPersistence(persistence);

        HasAny = _amount.Select(amount => amount > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);
        EffectiveAmount = _isEnabled.CombineLatest(_amount, (enabled, amount) => enabled ? amount : 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        EffectiveHasAny = _isEnabled.CombineLatest(HasAny, (enabled, any) => enabled && any)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    protected ILogger Logger => _logger;

    public int Id => _persistence.Id;
    public GameItemType GameItemType => _persistence.GameItemType;
    public int SubType => _persistence.SubType;
    public double MinAmount => _constraints.GetMinAmount(GameItemType, SubType);
    public double MaxAmount => _constraints.GetMaxAmount(GameItemType, SubType);
    public bool HasMaxAmount => _amount.Value >= MaxAmount;
    public ReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;
    public ReadOnlyReactiveProperty<double> Amount => _amount;
    public ReadOnlyReactiveProperty<double> EffectiveAmount { get; }
    public ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }
    public ReadOnlyReactiveProperty<bool> HasAny { get; }

    /// <summary>
    /// What goes over the maximum is lost without notice: in a range of 0 to 1, adding 3 to 0 gives
    /// 1.
    /// </summary>
    public void AddAmount(double amount)
    {
        if (FiniteAmount.Check(amount, _logger, "add", this)) Clamp(_amount.Value + amount);
    }

    /// <summary>
    /// Does not fail when too little is owned: with a minimum of 0, deducting 8 from 5 leaves 0. A
    /// caller that needs the full amount must compare first.
    /// </summary>
    public void DeductAmount(double amount)
    {
        if (FiniteAmount.Check(amount, _logger, "deduct", this)) Clamp(_amount.Value - amount);
    }

    public void SetAmount(double amount)
    {
        if (FiniteAmount.Check(amount, _logger, "set", this)) Clamp(amount);
    }

    public override string ToString() => $"{GameItemType} {SubType} (id {Id})";

    /// <summary>
    /// Only the record is written here, and _amount follows through the subscription. The callers
    /// check their argument, not the sum, so an addition that overflows to infinity is brought down
    /// to MaxAmount here.
    /// </summary>
    private void Clamp(double amount) => _persistence.Amount.Value = Math.Max(MinAmount, Math.Min(MaxAmount, amount));

    public void SetIsEnabled(bool value) => _isEnabled.Value = value;

    public void SetPersistence(IGameItemPersistence persistence)
    {
        // Set first, because the limits and the id used below are read through it.
        _persistence = persistence;
        var stored = persistence.Amount.Value;
        // NaN needs its own test, as both comparisons are false for it. The repair runs before the
        // subscription, so observers do not see the bad amount.
        if (stored < MinAmount || stored > MaxAmount || double.IsNaN(stored))
        {
            _logger.Error(string.Format("GameItem Self-Sanitization: ID {0} | Type {1} | Amount {2} | ValidAmountRange [{3}, {4}]",
                Id, GameItemType, stored, MinAmount, MaxAmount));
            // Writing the value back through the clamp repairs the record.
            Clamp(double.IsNaN(stored) ? MinAmount : stored);
        }
        // OnNext notifies even an unchanged amount, so a re-targeted view always hears the new record.
        _subscription.Disposable = persistence.Amount.Subscribe(value => _amount.OnNext(value));
    }

    public sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IDisposer disposer)
        : GameItemModelFactory<GameItemModel>(logger, constraints, disposer, static (l, p, c) => new(l, p, c));
}
