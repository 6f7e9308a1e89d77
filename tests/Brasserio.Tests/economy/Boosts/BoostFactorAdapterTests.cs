/*
 * Covers BoostFactorAdapter, which wraps a boost provider and turns its factor to one side of 1,
 * following later changes of the wrapped boost.
 */
using Brasserio.Features.Boosts;
using Mode = Brasserio.Features.Boosts.BoostFactorAdapter.FactorType;

namespace Brasserio.Tests.Economy.Boosts;

public class BoostFactorAdapterTests
{
    /// <summary>
    /// A factor on the wrong side is replaced by its reciprocal: 0.5 under ForceIncrease gives 1 /
    /// 0.5 = 2, while 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(Mode.ForceIncrease, 2.0, 2.0)]
    [InlineData(Mode.ForceIncrease, 0.5, 2.0)]
    [InlineData(Mode.ForceIncrease, 1.0, 1.0)]
    [InlineData(Mode.ForceDecrease, 2.0, 0.5)]
    [InlineData(Mode.ForceDecrease, 0.5, 0.5)]
    [InlineData(Mode.ForceDecrease, 1.0, 1.0)]
    public void An_adapter_makes_every_boost_work_in_one_direction(Mode mode, double factor, double expected)
    {
        var boost = FakeBoost.Permanent(1);
        var adapter = new BoostFactorAdapter(boost, mode);

        // Set after wrapping, so a factor read once at construction would fail here.
        boost.Value = factor;

        Assert.Equal(expected, adapter.Factor.CurrentValue);
    }

    [Fact]
    public void An_adapter_reports_the_wrapped_providers_type_at_each_query()
    {
        var boost = FakeBoost.Permanent(1);
        var adapter = new BoostFactorAdapter(boost, Mode.ForceDecrease);

        boost.BoostFactorType = BoostFactorType.Temporary;

        Assert.Equal(BoostFactorType.Temporary, adapter.BoostFactorType);
    }

    [Fact]
    public void An_unknown_mode_is_rejected()
    {
        // The cast makes an undefined mode; the constructor itself must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => new BoostFactorAdapter(FakeBoost.Permanent(2), (Mode)7));
    }
}
