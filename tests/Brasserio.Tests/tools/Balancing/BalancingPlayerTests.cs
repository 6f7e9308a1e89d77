using Brasserio.Balancing;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tools.Balancing;

// Each play runs for seconds alone: a class of its own lets them run side by side.
public static class BalancingPlayerTests
{
    [StartsEarly(10)]
    public sealed class TwoHours
    {
        // A player who buys well renovates to Tier1 within two hours of a new game, and the stars that brings open the next
        // restaurant (whose mark is eight hours). The robot's long run (--robot --hours 12) measures the same arc through the screen.
        [Fact]
        public void A_new_Diner_played_well_reaches_Tier1_and_opens_the_next_restaurant_within_two_hours()
        {
            using var player = new BalancingPlayer();

            var report = player.Play(2);

            var tier1 = report.First(e => e == "Tier1");
            Assert.True(tier1 is not null && tier1.PlayedSeconds <= 2 * 3600, report.ToString());
            Assert.NotNull(report.First(e => e.StartsWith("next restaurant ", StringComparison.Ordinal)));
        }
    }

    [StartsEarly(10)]
    public sealed class FirstGameHour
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

    [StartsEarly(10)]
    public sealed class RoomMissions
    {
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
}
