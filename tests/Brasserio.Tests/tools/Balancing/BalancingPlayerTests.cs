using Brasserio.Balancing;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tools.Balancing;

[StartsEarly(10)]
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

    // The player weighs its purchases without trying them in the game, so a mission to open a room is claimed only once
    // the room is bought: a purchase tried and taken back would complete a mission that stays completed.
    [Fact]
    public void A_mission_to_open_a_room_is_claimed_only_after_the_room_is_bought()
    {
        using var player = new BalancingPlayer();

        var report = player.Play(1.5);

        var diner = App.StaticData.ShippedPack.Value.Bundles.Single(b => b.RestaurantId == Brasserio.Features.Restaurants.RestaurantId.Diner);
        var roomMissions = diner.MissionRequirementsEntity.Params.Where(r => r.RequirementType == (int)Brasserio.Features.Missions.MissionRequirementType.AreaUnlocked)
            .ToDictionary(r => r.MissionId, r => (Brasserio.Features.Rooms.AreaType)r.AreaType);
        var checkedClaims = 0;
        foreach (var (mission, area) in roomMissions)
        {
            if (report.First(e => e.StartsWith($"mission {mission} claimed", StringComparison.Ordinal)) is not { } claim) continue;
            var bought = report.First(e => e == $"room {area}");
            Assert.True(bought is not null && bought.PlayedSeconds <= claim.PlayedSeconds,
                $"mission {mission} ({area} opened) claimed at {claim.PlayedSeconds} s, the room bought {(bought is null ? "never" : $"at {bought.PlayedSeconds} s")}");
            checkedClaims++;
        }
        Assert.True(checkedClaims > 0, report.ToString());
    }
}
