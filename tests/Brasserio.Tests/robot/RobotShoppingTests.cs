using Brasserio.Services.Robot;

namespace Brasserio.Tests.Robot;

/// <summary>
/// The robot's choice among what it has seen: the most income per cash, saving for a better offer within a few minutes
/// of income, never past that. A rule that saved for any build froze a long run's spending for hours.
/// </summary>
public sealed class RobotShoppingTests
{
    // A room that adds 60 a second for 300 (0.2 a cash), a row that adds 0.5 for 10 (0.05), one that adds 4 for 10 (0.4).
    private static readonly RobotOffer Room = new("build|Arcade", RobotShopping.BuildList, "Arcade", 300, 60);
    private static readonly RobotOffer Seat = new("Dining|table|Seat", "table", "Seat", 10, 0.5);
    private static readonly RobotOffer Oven = new("Kitchen|kitchen|Oven", "kitchen", "Oven", 10, 4);

    public static TheoryData<string, double, double, string?> Cases => new()
    {
        // seen besides the seat, cash, income a second, what is bought
        { "", 100, 1, "Seat" },
        // the room is paid in 200 s of income: nothing worse is bought meanwhile
        { "Arcade", 100, 1, null },
        // ten times the wait: out of reach, the seat is bought
        { "Arcade", 100, 0.1, "Seat" },
        // paid already, but in another list: nothing to wait for, the seat here is bought (the robot goes for the room next)
        { "Arcade", 400, 1, "Seat" },
        // what pays better than the room saved for is bought all the same
        { "Arcade Oven", 100, 1, "Oven" },
        // no income shown: nothing is within reach but the cash
        { "Arcade", 100, 0, "Seat" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_best_value_is_bought_unless_a_better_one_is_within_reach(string seen, double cash, double income, string? bought)
    {
        var shopping = new RobotShopping();
        foreach (var offer in new[] { Room, Oven }.Where(o => seen.Contains(o.Row, StringComparison.Ordinal))) shopping.Saw(offer, 0);
        var payable = new[] { Seat }.Concat(seen.Contains("Oven", StringComparison.Ordinal) ? [Oven] : Array.Empty<RobotOffer>());

        var chosen = shopping.Choose(payable, cash, income, now: 1);

        Assert.Equal(bought, chosen.FirstOrDefault()?.Row);
    }

    [Fact]
    public void A_wait_that_does_not_pay_off_ends_at_its_bound_and_the_offer_is_passed_over_for_a_while()
    {
        var shopping = new RobotShopping();
        // The HUD said 1 a second; the cash stays at 100 (the restaurant closed for the night, say).
        shopping.Saw(Room, 0);
        Assert.Empty(shopping.Choose([Seat], 100, 1, now: 0));
        Assert.Empty(shopping.Choose([Seat], 100, 1, now: RobotShopping.SavingSeconds));

        // Past the bound the next best is bought, and stays bought from, though the room is seen again.
        var after = RobotShopping.SavingSeconds + 1;
        Assert.Equal("Seat", Assert.Single(shopping.Choose([Seat], 100, 1, after)).Row);
        shopping.Saw(Room, after + 10);
        Assert.Equal("Seat", Assert.Single(shopping.Choose([Seat], 100, 1, after + 10)).Row);

        // After a while the room is saved for again.
        Assert.Empty(shopping.Choose([Seat], 100, 1, after + RobotShopping.PassOverSeconds));
    }

    [Fact]
    public void An_offer_not_seen_again_for_long_is_not_saved_for()
    {
        var shopping = new RobotShopping();
        shopping.Saw(Room, 0);

        Assert.Equal("Seat", Assert.Single(shopping.Choose([Seat], 100, 1, RobotShopping.StaleSeconds + 1)).Row);
    }

    [Fact]
    public void The_goal_is_the_best_paid_offer_seen_elsewhere_unless_a_better_one_is_saved_for()
    {
        var shopping = new RobotShopping();
        shopping.Saw(Seat, 0);
        shopping.Saw(Oven, 0);
        Assert.Equal("Oven", shopping.Goal(cash: 50, incomePerSecond: 1, now: 1)?.Row);

        // A better one within reach, not paid yet: nothing is worth going for.
        shopping.Saw(Room with { Gain = 300 }, 1);
        Assert.Null(shopping.Goal(cash: 50, incomePerSecond: 2, now: 2));

        // Bought: it is read again when its list shows.
        shopping.Forget(Room.Key);
        shopping.Forget(Oven.Key);
        Assert.Equal("Seat", shopping.Goal(cash: 50, incomePerSecond: 1, now: 3)?.Row);
    }
}
