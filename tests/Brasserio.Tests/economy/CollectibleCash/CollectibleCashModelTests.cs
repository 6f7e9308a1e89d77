/*
 * Pins down the rules by which the jar fills, pays out and prices a step, using JarFixture's
 * virtual clock so that time moves only when a test says so. Tests change the daily income,
 * opening hours, tables or boosts through the fixture, advance some intervals and read the model.
 * With the default income of 1000 a boosted step is 170 and a full jar 850.
 */
using System.Numerics;

namespace Brasserio.Tests.Economy.CollectibleCash;

public sealed class CollectibleCashModelTests
{
    private const double Step = 100 * JarFixture.Factors;
    private static readonly Vector3 Jar = new(380, -60, 0);

    [Fact]
    public void The_jar_fills_a_step_per_interval_up_to_full_and_stays_full()
    {
        using var jar = new JarFixture();

        // Eight intervals pass in total, but the fifth already fills the jar; the last three must
        // change neither the amount nor the step count.
        jar.Intervals(1);
        Assert.Equal(Step, jar.Model.Amount.CurrentValue, 6);
        jar.Intervals(4);
        Assert.Equal(5 * Step, jar.Model.Amount.CurrentValue, 6);
        jar.Intervals(3);

        Assert.Equal(5 * Step, jar.Model.Amount.CurrentValue, 6);
        Assert.Equal(5, jar.Model.CurrentStep);
    }

    [Fact]
    public void Collecting_pays_the_content_at_the_point_empties_the_jar_and_the_running_beat_fills_it_again()
    {
        using var jar = new JarFixture();
        // At 10 s an interval this is 75 s: the jar filled at 50 s and the next beat is due at 80
        // s.
        jar.Intervals(7.5);

        jar.Model.Collect(Jar);

        var (amount, position) = Assert.Single(jar.CashGain.Gains);
        Assert.Equal(5 * Step, amount, 6);
        Assert.Equal(Jar, position);
        Assert.Equal(0, jar.Model.Amount.CurrentValue);
        Assert.Equal(0, jar.Model.CurrentStep);
        // The interval is not restarted: the next step comes half an interval later, on the old beat.
        jar.Intervals(0.5);
        Assert.Equal(Step, jar.Model.Amount.CurrentValue, 6);
    }

    [Fact]
    public void A_new_daily_income_changes_later_steps_only()
    {
        using var jar = new JarFixture();
        jar.Intervals(1);

        // The first step keeps its 170. The second is a tenth of 2000, boosted to 340, so the jar
        // holds 510 rather than two steps at the new price.
        jar.Daily.Value = 2000;
        jar.Intervals(1);

        Assert.Equal(Step + 2 * Step, jar.Model.Amount.CurrentValue, 6);
    }

    /// <summary>
    /// Both conditions must hold for a tick to add a step, so the cases cover either one failing
    /// and both together.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_closed_restaurant_or_no_guest_at_a_table_adds_nothing_and_lost_ticks_are_not_caught_up(bool open, bool occupied)
    {
        using var jar = new JarFixture();
        jar.Hours.Open.Value = open;
        jar.Tables.Occupied = occupied;

        jar.Intervals(3);
        Assert.Equal(0, jar.Model.Amount.CurrentValue);

        jar.Hours.Open.Value = true;
        jar.Tables.Occupied = true;
        // Only this one tick counts; had the three missed ones been saved up, the jar would hold
        // four steps.
        jar.Intervals(1);
        Assert.Equal(Step, jar.Model.Amount.CurrentValue, 6);
    }

    /// <summary>
    /// A tenth of 1000 is 100. A tenth of 20 is only 2, so the minimum of 5 applies, and the boosts
    /// multiply after that: 5 × 1.7 = 8.5 a step and 42.5 for a full jar.
    /// </summary>
    [Theory]
    [InlineData(1000, 100)]
    [InlineData(20, 5)]
    [InlineData(0, 5)]
    public void A_step_is_a_share_of_the_daily_income_but_never_below_the_minimum_times_the_boosts(double daily, double unboostedStep)
    {
        using var jar = new JarFixture(daily);

        Assert.Equal(unboostedStep * JarFixture.Factors, jar.Model.TotalValue, 6);
        Assert.Equal(5 * unboostedStep * JarFixture.Factors, jar.Model.GetMaxAmount(), 6);
        Assert.Equal(0, jar.Model.Amount.CurrentValue);
    }

    [Fact]
    public void The_card_and_the_tier_boost_steps_as_they_change()
    {
        using var jar = new JarFixture();

        // The parts above 1 add up, so a card of 2 and a neutral tier give 1 + 1 + 0 = 2, and 100
        // becomes 200. The model already exists, so it must follow live changes.
        jar.Card.Value = 2;
        jar.Tier.Value = 1;

        Assert.Equal(200, jar.Model.TotalValue, 6);
    }

    [Fact]
    public void Ending_the_scope_stops_the_filling()
    {
        // Declared without using because disposing it is the step under test; the clock and the
        // model's last amount are still used afterwards.
        var jar = new JarFixture();
        jar.Intervals(1);

        jar.Dispose();
        jar.Intervals(3);

        Assert.Equal(Step, jar.Model.Amount.CurrentValue, 6);
    }
}
