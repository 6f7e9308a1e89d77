/*
 * Covers BoostableValue, which splits boost providers into a permanent and a temporary group,
 * reduces each group to one factor, and joins the two into a total factor that multiplies a base
 * value. The tests trace the combining rule, the rounding, what is published when the base value
 * is set, and how the outputs follow providers until disposal.
 */
using Brasserio.Features.Boosts;
using R3;

namespace Brasserio.Tests.Economy.Boosts;

public class BoostableValueTests
{
    private static IBoostFactorProvider[] Permanents(double[] factors) =>
        factors.Select(f => (IBoostFactorProvider)FakeBoost.Permanent(f)).ToArray();

    /// <summary>
    /// With no factor below 1 the surpluses add up: 1.5 and 2.0 give 1 + 0.5 + 1.0 = 2.5. One
    /// factor below 1 makes the whole group a product: 0.8 * 1.5 = 1.2. An empty group gives 1.
    /// </summary>
    [Theory]
    [InlineData(new double[0], 1.0)]
    [InlineData(new[] { 1.5 }, 1.5)]
    [InlineData(new[] { 0.8 }, 0.8)]
    [InlineData(new[] { 1.5, 2.0 }, 2.5)]
    [InlineData(new[] { 0.8, 1.5 }, 1.2)]
    [InlineData(new[] { 0.9, 0.5 }, 0.45)]
    [InlineData(new[] { 1.0, 1.0, 1.25 }, 1.25)]
    public void Surpluses_of_one_type_add_up_unless_one_factor_lowers_the_value(double[] factors, double expected)
    {
        // The same factors are run once as permanent and once as temporary boosts, so both groups
        // must follow one rule.
        using var permanent = new BoostableValue(Permanents(factors));
        using var temporary = new BoostableValue(factors.Select(f => (IBoostFactorProvider)FakeBoost.Temporary(f)).ToArray());

        Assert.Equal(expected, permanent.PermanentFactor.CurrentValue, 10);
        Assert.Equal(expected, temporary.TemporaryFactor.CurrentValue, 10);
    }

    /// <summary>
    /// The two group factors are joined like two members of a group: 1.5 and 2.0 give 2.5, but 0.5
    /// and 2.0 give 0.5 * 2.0 = 1.0.
    /// </summary>
    [Theory]
    [InlineData(1.5, 2.0, 2.5)]
    [InlineData(0.5, 2.0, 1.0)]
    [InlineData(2.0, 0.5, 1.0)]
    [InlineData(0.5, 0.8, 0.4)]
    [InlineData(1.0, 1.0, 1.0)]
    [InlineData(1.0, 0.5, 0.5)]
    public void Permanent_and_temporary_factors_combine_by_the_same_rule(double permanent, double temporary, double expected)
    {
        using var value = new BoostableValue(10, [FakeBoost.Permanent(permanent), FakeBoost.Temporary(temporary)]);

        Assert.Equal(expected, value.TotalFactor.CurrentValue, 10);
        Assert.Equal(10 * expected, value.TotalValue.CurrentValue, 10);
    }

    [Fact]
    public void Without_providers_every_output_is_the_base_value()
    {
        using var value = new BoostableValue(7, []);

        Assert.Equal((1d, 1d, 1d), (value.PermanentFactor.CurrentValue, value.TemporaryFactor.CurrentValue, value.TotalFactor.CurrentValue));
        Assert.Equal((7d, 7, 7d, 7d),
            (value.TotalValue.CurrentValue, value.RoundedTotalValue.CurrentValue, value.PermaBoostedValue.CurrentValue, value.TempBoostedValue.CurrentValue));
    }

    [Fact]
    public void Permanent_boosts_alone_leave_the_temporarily_boosted_value_at_the_base()
    {
        using var value = new BoostableValue(10, Permanents([1.5, 2.0]));

        // 1 + 0.5 + 1.0 = 2.5, so the base of 10 becomes 25; the temporary group is empty and
        // keeps its factor of 1.
        Assert.Equal(2.5, value.TotalFactor.CurrentValue);
        Assert.Equal((25d, 25, 25d, 10d),
            (value.TotalValue.CurrentValue, value.RoundedTotalValue.CurrentValue, value.PermaBoostedValue.CurrentValue, value.TempBoostedValue.CurrentValue));
    }

    /// <summary>
    /// 2.5 tells the rule apart from .NET's default rounding to even, which would give 2. A total
    /// beyond the int range ends at int.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(2.5, 3)]
    [InlineData(-2.5, -3)]
    [InlineData(2.4999, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-0.4, 0)]
    [InlineData(1e12, int.MaxValue)]
    public void The_rounded_total_rounds_halves_away_from_zero(double total, int expected)
    {
        using var value = new BoostableValue(total, []);

        Assert.Equal(expected, value.RoundedTotalValue.CurrentValue);
    }

    [Fact]
    public void Setting_the_same_base_value_publishes_the_totals_again()
    {
        using var value = new BoostableValue(4, [FakeBoost.Permanent(2)]);
        var totals = new List<double>();
        var rounded = new List<int>();
        var perma = new List<double>();
        using var a = value.TotalValue.Subscribe(totals.Add);
        using var b = value.RoundedTotalValue.Subscribe(rounded.Add);
        using var c = value.PermaBoostedValue.Subscribe(perma.Add);

        // Sets the value it already has. Both totals publish 8 a second time, while
        // PermaBoostedValue stays quiet until it really changes.
        value.SetBaseValue(4);
        value.SetBaseValue(5);

        // The first entry is the current value, 4 * 2 = 8, delivered on subscribing.
        Assert.Equal(new[] { 8d, 8d, 10d }, totals);
        Assert.Equal(new[] { 8, 8, 10 }, rounded);
        Assert.Equal(new[] { 8d, 10d }, perma);
    }

    [Fact]
    public void A_factor_dropping_below_one_switches_its_group_from_sum_to_product()
    {
        var changing = FakeBoost.Permanent(1.2);
        using var value = new BoostableValue(100, [changing, FakeBoost.Permanent(1.5)]);
        // Both factors are above 1: 1 + 0.2 + 0.5 = 1.7.
        Assert.Equal(1.7, value.TotalFactor.CurrentValue, 10);
        Assert.Equal(170, value.TotalValue.CurrentValue, 10);

        changing.Value = 0.9;

        // Now 0.9 * 1.5 = 1.35; the sum rule would have given 1.4.
        Assert.Equal(1.35, value.TotalFactor.CurrentValue, 10);
        Assert.Equal(135, value.TotalValue.CurrentValue, 10);
        Assert.Equal(135, value.RoundedTotalValue.CurrentValue);
    }

    [Fact]
    public void Each_provider_counts_in_the_group_it_declared_at_construction()
    {
        var moving = FakeBoost.Permanent(2);
        using var value = new BoostableValue(1, [moving]);

        // The new type is ignored but the new factor is not: 3 still lands in the permanent group,
        // and the temporary factor stays 1.
        moving.BoostFactorType = BoostFactorType.Temporary;
        moving.Value = 3;

        Assert.Equal((3d, 1d), (value.PermanentFactor.CurrentValue, value.TemporaryFactor.CurrentValue));
    }

    [Fact]
    public void A_disposed_value_no_longer_follows_its_providers()
    {
        var boost = FakeBoost.Temporary(2);
        var value = new BoostableValue(10, [boost]);

        value.Dispose();
        boost.Value = 5;

        // Still 10 * 2 from before disposal: the last value remains readable, and the change to 5
        // doesn't get through.
        Assert.Equal(20, value.TotalValue.CurrentValue);
    }
}
