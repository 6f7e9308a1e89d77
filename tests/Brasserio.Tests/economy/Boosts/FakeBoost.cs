/*
 * Keeps one reactive factor behind the boost provider interface, so writing a different number to
 * Value publishes it through Factor and a model already built on this boost sees the change while
 * it runs.
 */
using Brasserio.Features.Boosts;
using R3;

namespace Brasserio.Tests.Economy.Boosts;

/// <summary>A boost whose factor a test sets.</summary>
public sealed class FakeBoost(BoostFactorType type, double factor = 1) : IBoostFactorProvider
{
    private readonly ReactiveProperty<double> _factor = new(factor);

    public BoostFactorType BoostFactorType { get; set; } = type;
    public ReadOnlyReactiveProperty<double> Factor => _factor;

    public double Value
    {
        get => _factor.Value;
        set => _factor.Value = value;
    }

    public static FakeBoost Permanent(double factor) => new(BoostFactorType.Permanent, factor);
    public static FakeBoost Temporary(double factor) => new(BoostFactorType.Temporary, factor);
}
