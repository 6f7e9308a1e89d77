/*
 * Checks how owned idle-time extensions turn into extra seconds and how the table behind them is
 * read. The first two tests reach an item through an EconomyFixture built from item records, then
 * change the item and read its reactive seconds. The rest build an importer straight from pairs of
 * id and seconds, with no economy involved. The maximum is asked for only after
 * OnRestaurantSwitch, because it depends on the restaurant.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.IdleTime.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Income.IdleTime;

public sealed class IdleTimeGameItemModelTests
{
    /// <summary>
    /// Rows keep the order of the arguments, which the tests expecting a row index in the error
    /// rely on.
    /// </summary>
    private static IdleTimeExtensionsImporter Importer(params (int Id, double Seconds)[] rows) =>
        new(new IdleTimeExtensionsEntity { Params = rows.Select(r => new IdleTimeExtensionsEntity.Param { Id = r.Id, Seconds = r.Seconds }).ToList() });

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 14400)]
    [InlineData(3, true, 14400)] // an extension counts once, however many copies
    [InlineData(1, false, 0)]
    public void An_extension_adds_its_seconds_only_while_owned_and_enabled(double amount, bool enabled, double expected)
    {
        using var economy = new EconomyFixture(items: [Record(40, GameItemType.IdleTime, (int)IdleTimeExtensionType.Medium, amount)]);
        var item = Assert.IsAssignableFrom<IIdleTimeGameItemProvider>(economy.Items.Item(GameItemType.IdleTime, 1));

        // The switch is set after the fixture is built, so CurrentSeconds has to follow it: one
        // copy gives 14400 when enabled and 0 when disabled, while Seconds stays 14400 either way.
        economy.Items.Item(GameItemType.IdleTime, 1).SetIsEnabled(enabled);

        Assert.Equal((14400d, IdleTimeExtensionType.Medium, expected), (item.Seconds, item.IdleTimeExtensionType, item.CurrentSeconds.CurrentValue));
    }

    [Fact]
    public void A_granted_extension_counts_at_once()
    {
        using var economy = new EconomyFixture(items: [Record(40, GameItemType.IdleTime, 0)]);
        var item = (IIdleTimeGameItemModifier)economy.Items.Item(GameItemType.IdleTime, 0);

        // The value is read straight after the add, so the amount change itself must bring in the
        // 7200 seconds.
        item.AddAmount(1);

        Assert.Equal(7200, item.CurrentSeconds.CurrentValue);
    }

    [Theory]
    [InlineData(RestaurantId.Diner, 3600 + 7200)]
    [InlineData(RestaurantId.Event, 1800)]
    public void The_most_idle_time_is_the_event_extension_in_the_event_restaurant_and_the_others_elsewhere(RestaurantId restaurant, double expected)
    {
        // Id 100 is the event extension. The Diner leaves it out and sums the other two to 10800;
        // the event restaurant counts its 1800 alone.
        var data = Importer((0, 3600), (1, 7200), (100, 1800));
        data.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);

        Assert.Equal(expected, data.GetMaxIdleTimeSeconds());
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, "row 1 repeats the Id Small")]
    [InlineData(new[] { 9 }, "row 0 has the unknown Id 9")]
    public void A_bad_table_is_rejected_naming_the_row(int[] ids, string expected)
    {
        // The table is checked while the importer is constructed, and rows count from 0: in { 0, 0
        // } the second row, row 1, is the one reported.
        var error = Assert.Throws<InvalidDataException>(() => Importer(ids.Select(id => (id, 60d)).ToArray()));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void An_extension_without_a_row_fails_by_name()
    {
        // Only Small has a row here, and the message must carry the enum name rather than just a
        // number.
        Assert.Contains("Large", Assert.Throws<KeyNotFoundException>(() => Importer((0, 60)).GetIdleTimeSeconds(IdleTimeExtensionType.Large)).Message);
    }
}
