/*
 * Pins the building blocks the migrations share, apart from any single migration: the installed
 * set, the enum walk, and the document view's list, search, append and record-building operations.
 * Most tests build a small document, apply one operation and read the document again, because the
 * migrations depend on edits reaching the underlying JSON.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationFrameworkTests
{
    /// <summary>
    /// Declared out of numeric order and with a negative member on purpose. Enum.GetValues sorts by
    /// unsigned value and would put -1 last, so the expected order -1, 1, 2 tells a signed sort
    /// from both that and the declaration order.
    /// </summary>
    private enum Campaign { Print = 1, None = -1, Radio = 2 }

    [Fact]
    public void The_installer_binds_one_migration_per_version_in_ascending_order_and_the_runner_accepts_them()
    {
        var shipped = MigrationFixture.Shipped();

        // The second argument of Range is a count: 83 numbers from 2 end at 84. A new migration
        // raises this count.
        Assert.Equal(Enumerable.Range(2, 83), shipped.Select(m => m.Number));
        // Ties each class name to its Number, so a copied migration that keeps its old number is
        // noticed.
        Assert.All(shipped, m => Assert.Equal("MigrationV" + m.Number, m.GetType().Name));
        _ = new MigrationService(shipped, new CurrentSavegameVersionProvider());
    }

    [Fact]
    public void Frozen_enums_are_walked_by_number_with_negative_members_first() =>
        Assert.Equal([Campaign.None, Campaign.Print, Campaign.Radio], EnumIterator.Ascending<Campaign>());

    [Fact]
    public void A_list_of_elements_stays_a_live_view_of_the_array()
    {
        var data = new JsonMigrationObject("""{"Rooms":[{"AreaType":4},{"AreaType":6}]}""");

        var rooms = data["Rooms"].AsList();
        // Writes through the list element; the assertion below searches the document afresh, so it
        // would fail if AsList had copied the elements.
        rooms[1].SetOrAdd("IsUnlocked", true);

        Assert.Equal(2, rooms.Count);
        Assert.True(data["Rooms"].FirstWith("AreaType", 6).Get<bool>("IsUnlocked"));
    }

    [Fact]
    public void A_search_without_a_match_fails_and_shows_the_array()
    {
        var rooms = new JsonMigrationObject("""{"Rooms":[{"AreaType":4}]}""")["Rooms"];

        var error = Assert.Throws<MigrationException>(() => rooms.FirstWith("AreaType", 8));

        // The message must name the key and value searched for, and the dump must show what the
        // array holds instead, here 4 when 8 was wanted.
        Assert.Contains("No element has \"AreaType\" 8", error.ToString());
        Assert.Contains("\"AreaType\": 4", error.ToString());
    }

    [Fact]
    public void A_record_whose_id_the_array_holds_is_not_appended_again()
    {
        // The second element has no "Id" at all, so the search for a held id must pass over it
        // without failing.
        var data = new JsonMigrationObject("""{"Items":[{"Id":2,"Amount":5},{"Name":"no id"}]}""");

        // Id 2 is held, so the existing amount of 5 survives and the 0 is dropped; id 3 is new and
        // goes to the end.
        data["Items"].PushBackUnlessHeld("Id", MigrationRecord.Of(("Id", 2), ("Amount", 0)));
        data["Items"].PushBackUnlessHeld("Id", MigrationRecord.Of(("Id", 3), ("Amount", 0)));

        MigrationAssert.Equal("""{"Items":[{"Id":2,"Amount":5},{"Name":"no id"},{"Id":3,"Amount":0}]}""", data);
    }

    [Fact]
    public void A_record_is_written_with_its_properties_in_the_order_given()
    {
        // Covers the kinds of value a record can be given here: a date without a kind, which is
        // written without a "Z", a double, a long beyond the int range, a bool, and a list of
        // nested records.
        var record = MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("Amount", 224.5), ("Ticks", 342000000000L),
            ("Owned", false), ("Rooms", new List<JsonMigrationObject> { MigrationRecord.Of(("AreaType", 1)) }));

        MigrationAssert.Equal(
            """{"StartsAt":"0001-01-01T00:00:00","Amount":224.5,"Ticks":342000000000,"Owned":false,"Rooms":[{"AreaType":1}]}""",
            record);
    }
}
