/*
 * Holds one rate in two forms, plain and boosted, both fed by a subclass through
 * SetIdleGainPerSecond. Both start at 0, so a subclass that never calls it earns nothing.
 */
using Brasserio.Features.Boosts;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>An area's cash per second, and the same times the idle income boost.</summary>
public abstract class AbstractIdleCashModel : AbstractDisposableFeature, IIdleCashPerSecondProvider
{
    private readonly ReactiveProperty<double> _gain = new(0);
    private readonly BoostableValue _boosted;

    protected AbstractIdleCashModel(IIncomeBoostCollectionProvider incomeBoosts)
    {
        _gain.AddTo(Disposer);
        _boosted = new BoostableValue(0, [incomeBoosts.IdleIncomeBoostProvider]).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> IdleGainPerSecond => _gain;
    public ReadOnlyReactiveProperty<double> BoostedIdleGainPerSecond => _boosted.TotalValue;

    /// <summary>
    /// The plain rate changes first: its subscribers still read the old boosted rate while they are
    /// being notified.
    /// </summary>
    protected void SetIdleGainPerSecond(double value)
    {
        _gain.Value = value;
        _boosted.SetBaseValue(value);
    }
}
