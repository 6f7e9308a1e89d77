using Brasserio.Services.Robot;

namespace Brasserio.Tests.Robot;

/// <summary>
/// Which rows and tabs the robot taps to look at. Tapping every row of every list each time round left the income
/// waiting, so a row whose look is still fresh is passed over unless it marks itself as buyable, or, not built yet, the
/// cash now pays the price it showed.
/// </summary>
public sealed class RobotLooksTests
{
    private const string Key = "Kitchen||Select@list 150,36";

    public static TheoryData<string, double?, double, double, bool> Rows => new()
    {
        // label, price shown when last looked at (NaN: never looked at), cash now, seconds since, looked at again
        { "Ovens 2 Level: 3", double.NaN, 0, 0, true },
        { "Ovens 2 Level: 3", 50, 10, 10, false },
        // the row's own mark: its next level can be bought
        { "Ovens 2 {Upgrade}Level: 3", 50, 10, 10, true },
        // what was seen is old: looked at again whatever it showed
        { "Ovens 2 Level: 3", 50, 10, RobotLooks.FreshSeconds, true },
        // not built yet: no mark to read, the price seen decides
        { "Freezer 1 +", 50, 10, 10, false },
        { "Freezer 1 +", 50, 50, 10, true },
        // a price in gems, or none: nothing the cash pays
        { "Freezer 1 +", null, 1000, 10, false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_is_looked_at_again_when_it_may_be_bought(string label, double? price, double cash, double since, bool again)
    {
        var looks = new RobotLooks();
        if (price is not double.NaN) looks.LookedAtRow(Key, 100, price);

        Assert.Equal(again, looks.IsRowWorthLooking(Key, label, cash, 100 + since));
    }

    [Fact]
    public void Rows_are_told_apart_by_their_keys()
    {
        var looks = new RobotLooks();
        looks.LookedAtRow(Key, 0, 50);

        Assert.True(looks.IsRowWorthLooking("Kitchen||Select@list 150,114", "Fridge Level: 1", 0, 1));
    }

    [Fact]
    public void A_tab_that_offered_nothing_is_left_alone_until_its_look_is_old()
    {
        var looks = new RobotLooks();
        looks.LookedAtTab("managers", 0);
        looks.LookedAtTab("staff", 0);
        looks.TabOffered("staff");

        Assert.False(looks.IsTabWorthLooking("managers", 10));
        Assert.True(looks.IsTabWorthLooking("staff", 10));
        Assert.True(looks.IsTabWorthLooking("managers", RobotLooks.FreshSeconds));
        Assert.True(looks.IsTabWorthLooking("never", 10));

        // Looked at anew, it has to offer again.
        looks.LookedAtTab("staff", 20);
        Assert.False(looks.IsTabWorthLooking("staff", 30));
    }
}
