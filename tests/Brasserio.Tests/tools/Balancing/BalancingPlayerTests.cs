using Brasserio.Balancing;

namespace Brasserio.Tests.Tools.Balancing;

public sealed class BalancingPlayerTests
{
    // A new Diner gives the player something to buy at once, and what it buys raises the income within the game's first hour.
    [Fact]
    public void A_game_hour_of_a_new_Diner_buys_within_the_first_minute_and_raises_the_income()
    {
        using var player = new BalancingPlayer();

        var report = player.PlayGameHours(1);

        var first = report.First(_ => true);
        Assert.NotNull(first);
        Assert.True(first.PlayedSeconds <= 60, $"first purchase after {first.PlayedSeconds} s");
        Assert.True(report.Samples[^1].IncomePerSecond > report.Samples[0].IncomePerSecond, report.ToString());
    }
}
