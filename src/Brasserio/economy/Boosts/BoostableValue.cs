/*
 * Splits the providers by type once, keeps one reactive factor per type and joins the two into
 * TotalFactor. A change of TotalFactor and a call to SetBaseValue both end in Update, which
 * derives the four published values from the base. The Disposer ends the subscriptions and the
 * properties, but leaves the providers alone.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Boosts;

/// <summary>
/// A number of the simulation that boosts may change: the base value times the factor combined from a fixed
/// list of providers. It recomputes itself whenever a factor changes; the providers are not owned.
/// </summary>
public sealed class BoostableValue : AbstractDisposable
{
    /// <summary>
    /// Filled once in the constructor, so a provider that changed its type later would stay in its
    /// first group. A type without providers has no key.
    /// </summary>
    private readonly Dictionary<BoostFactorType, IBoostFactorProvider[]> _providersByType;
    // No equality comparer: these two publish on every write, so a consumer sees a base value set again.
    private readonly ReactiveProperty<double> _totalValue = new(0, equalityComparer: null);
    private readonly ReactiveProperty<int> _roundedTotalValue = new(0, equalityComparer: null);
    /// <summary>
    /// These two keep the default comparer, so they stay silent when a write does not change the
    /// number.
    /// </summary>
    private readonly ReactiveProperty<double> _permaBoostedValue = new(0);
    private readonly ReactiveProperty<double> _tempBoostedValue = new(0);
    private readonly ReadOnlyReactiveProperty<double> _permanentFactor;
    private readonly ReadOnlyReactiveProperty<double> _temporaryFactor;

    /// <summary>
    /// With a base of 1, TotalValue equals the combined factor until SetBaseValue is called.
    /// </summary>
    public BoostableValue(IBoostFactorProvider[] providers) : this(1.0, providers)
    {
    }

    public BoostableValue(double baseValue, IBoostFactorProvider[] providers)
    {
        ArgumentNullException.ThrowIfNull(providers);
        BaseValue = baseValue;
        _providersByType = providers
            .GroupBy(p => p.BoostFactorType)
            .ToDictionary(g => g.Key, g => g.ToArray());
        _permanentFactor = GroupFactor(BoostFactorType.Permanent);
        _temporaryFactor = GroupFactor(BoostFactorType.Temporary);
        // The groups follow the same rule as single factors: permanent 1.5 and temporary 2 give
        // 1.5 + 2 - 1 = 2.5, while permanent 0.5 and temporary 2 multiply to 1.
        TotalFactor = _permanentFactor
            .CombineLatest(_temporaryFactor, BoostFactorMath.CombineTotalFactors)
            .ToReadOnlyReactiveProperty(BoostFactorMath.CombineTotalFactors(_permanentFactor.CurrentValue, _temporaryFactor.CurrentValue))
            .AddTo(Disposer);
        _totalValue.AddTo(Disposer);
        _roundedTotalValue.AddTo(Disposer);
        _permaBoostedValue.AddTo(Disposer);
        _tempBoostedValue.AddTo(Disposer);
        // Subscribing replays the current factor, so Update runs at once and the values are right
        // when the constructor returns. This has to stay after BaseValue and the factors are set,
        // because Update reads them.
        TotalFactor.Subscribe(_ => Update()).AddTo(Disposer);
    }

    public double BaseValue { get; private set; }
    public ReadOnlyReactiveProperty<double> TotalValue => _totalValue;
    public ReadOnlyReactiveProperty<int> RoundedTotalValue => _roundedTotalValue;
    public ReadOnlyReactiveProperty<double> PermaBoostedValue => _permaBoostedValue;
    public ReadOnlyReactiveProperty<double> TempBoostedValue => _tempBoostedValue;
    public ReadOnlyReactiveProperty<double> PermanentFactor => _permanentFactor;
    public ReadOnlyReactiveProperty<double> TemporaryFactor => _temporaryFactor;
    public ReadOnlyReactiveProperty<double> TotalFactor { get; }

    public void SetBaseValue(double value)
    {
        BaseValue = value;
        Update();
    }

    /// <summary>
    /// Gives the combined factor of one type, or a constant 1 if no provider has that type. Factors
    /// 1.5 and 3 combine to 1 + 0.5 + 2 = 3.5.
    /// </summary>
    private ReadOnlyReactiveProperty<double> GroupFactor(BoostFactorType type)
    {
        if (!_providersByType.TryGetValue(type, out var group))
            return new ReactiveProperty<double>(1).AddTo(Disposer);
        // Reads every provider again, because the one factor that was emitted does not tell what
        // the rest of the group adds.
        double Combine() => BoostFactorMath.GetCombinedFactor(group.Select(p => p.Factor.CurrentValue));
        return Observable.Merge(group.Select(p => p.Factor.AsObservable()))
            .Select(_ => Combine())
            .ToReadOnlyReactiveProperty(Combine())
            .AddTo(Disposer);
    }

    private void Update()
    {
        var totalFactor = TotalFactor.CurrentValue;
        _permaBoostedValue.Value = BaseValue * _permanentFactor.CurrentValue;
        _tempBoostedValue.Value = BaseValue * _temporaryFactor.CurrentValue;
        var total = BaseValue * totalFactor;
        // Published after the two partial values and before the rounded one, so a subscriber to
        // TotalValue that reads RoundedTotalValue still sees the previous number.
        _totalValue.Value = total;
        // The cast saturates, so a huge value reads int.MaxValue rather than wrapping to a negative.
        _roundedTotalValue.Value = (int)Math.Round(total, MidpointRounding.AwayFromZero);
    }
}
