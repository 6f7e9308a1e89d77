/*
 * Pins the two ways in which waiting seconds become gems, with table rows placed on both sides of
 * each rounding step.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Data;

namespace Brasserio.Tests.Economy.Currencies;

public sealed class GemConversionModelTests
{
    private readonly GemConversionModel _conversion = new(new CurrencyConversionImporter());

    [Theory]
    [InlineData(-10, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(120, 1)]
    [InlineData(121, 2)]
    [InlineData(240, 2)]
    [InlineData(3600, 30)]
    [InlineData(86400, 720)]
    public void Waiting_time_costs_a_gem_per_started_two_minutes(double seconds, double gems) =>
        Assert.Equal(gems, _conversion.SecondsToGems(seconds));

    /// <summary>
    /// The time is rounded up to 300-second steps before it is priced at 120 seconds a gem: 301
    /// becomes 600 and costs 5. Zero and negative times pay for one step, 300 / 120 = 2.5, rounded
    /// up to 3.
    /// </summary>
    [Theory]
    [InlineData(-50, 3)]
    [InlineData(0, 3)]
    [InlineData(300, 3)]
    [InlineData(301, 5)]
    [InlineData(900, 8)]
    [InlineData(3600, 30)]
    public void Throttled_time_is_billed_in_whole_five_minute_steps_of_at_least_one_step(double seconds, double gems) =>
        Assert.Equal(gems, _conversion.SecondsToGemsThrottled(seconds));
}
