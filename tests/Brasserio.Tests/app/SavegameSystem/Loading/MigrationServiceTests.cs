/*
 * Checks how MigrationService picks, orders and runs migrations, and how it reports a failure. It
 * is built in two ways here: from finished migrations, whose numbers it can check in the
 * constructor, and from lazy ones, which it creates only when a savegame needs them. The tests
 * feed it a small stored document and read both the resulting JSON and the lists that
 * StepMigration and Deferred fill as they go. The expected numbers rest on a current version of 84
 * and a first migration of 2, so they must change with a new savegame version.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.App.SavegameSystem.Loading;

public sealed class MigrationServiceTests
{
    /// <summary>
    /// Puts the same version in the JSON and beside it. The gem amount of 3 is a marker that has to
    /// survive the migrations.
    /// </summary>
    private static MigrationObject Stored(int version) =>
        new(new JsonMigrationObject("{\"Id\":\"a\",\"Version\":" + version + ",\"Data\":{\"Gems\":{\"Amount\":3}}}"), version);

    [Fact]
    public void An_old_savegame_runs_every_later_migration_in_order_and_ends_at_the_current_version()
    {
        var ran = new List<int>();
        // Hands the steps over as 84 down to 2, so the ascending list below can only come from the
        // service sorting them.
        var service = new MigrationService(StepMigration.Chain(ran).Reverse(), new CurrentSavegameVersionProvider());

        var migrated = service.Migrate(Stored(1)).ToResult().Value;

        Assert.Equal(Enumerable.Range(2, 83), ran);
        Assert.Equal(84, migrated.Version);
        var root = JsonNode.Parse(migrated.JsonString)!;
        Assert.Equal(84, root["Version"]!.GetValue<int>());
        Assert.Equal(3, root["Data"]!["Gems"]!["Amount"]!.GetValue<int>());
    }

    /// <summary>
    /// The number of a migration is the version it produces: a savegame at 80 needs 81 to 84, and
    /// one at 84 needs none but must still come out whole.
    /// </summary>
    [Theory]
    [InlineData(84, new int[0])]
    [InlineData(83, new[] { 84 })]
    [InlineData(80, new[] { 81, 82, 83, 84 })]
    public void A_stored_version_runs_only_the_migrations_above_it(int stored, int[] expected)
    {
        var ran = new List<int>();
        var service = new MigrationService(StepMigration.Chain(ran), new CurrentSavegameVersionProvider());

        var root = JsonNode.Parse(service.Migrate(Stored(stored)).ToResult().Value.JsonString)!;

        Assert.Equal(expected, ran);
        Assert.Equal(84, root["Version"]!.GetValue<int>());
        Assert.Equal(3, root["Data"]!["Gems"]!["Amount"]!.GetValue<int>());
    }

    [Fact]
    public void What_a_migration_returns_becomes_the_data_the_next_one_gets()
    {
        // The replacement for 40 is appended after 84, so it also depends on sorting. Steps 41 to
        // 84 return what they receive, so the marker reaches the end only if the service passes
        // each result on.
        var migrations = StepMigration.Chain().Where(m => m.Number != 40).Append(new ReplacingMigration(40));
        var service = new MigrationService(migrations, new CurrentSavegameVersionProvider());

        var root = JsonNode.Parse(service.Migrate(Stored(30)).ToResult().Value.JsonString)!;

        Assert.Equal(40, root["Data"]!["ReplacedAt"]!.GetValue<int>());
    }

    [Fact]
    public void A_failing_migration_names_the_versions_and_carries_the_document_as_far_as_it_got()
    {
        var service = new MigrationService(StepMigration.Chain(failAt: 30, failure: new InvalidOperationException("no tables")),
            new CurrentSavegameVersionProvider());

        var error = service.Migrate(Stored(20)).ToResult().Error!;

        Assert.Equal(LoadErrorReason.MigrationError, error.Reason);
        // Only the start and the end are compared, because the exception's stack trace may stand
        // between them.
        Assert.StartsWith("Migration failed while migrating from version 20 to 84.\r\nSystem.InvalidOperationException: no tables", error.Description);
        Assert.EndsWith("\r\n", error.Description);
        // From version 20 the steps 21 to 29 succeed and 30 throws, so the document carried in the
        // error stands at 29.
        Assert.Equal(29, JsonNode.Parse(error.Data)!["Version"]!.GetValue<int>());
    }

    [Fact]
    public void A_failure_with_an_inner_cause_reports_the_cause_and_no_document()
    {
        // Stored at version 2, the savegame fails in the first step it needs. The description must
        // name the inner exception and leave out the message of the one wrapped around it.
        var failure = new InvalidOperationException("outer", new FormatException("bad date"));
        var service = new MigrationService(StepMigration.Chain(failAt: 3, failure: failure), new CurrentSavegameVersionProvider());

        var error = service.Migrate(Stored(2)).ToResult().Error!;

        Assert.Contains("System.FormatException: bad date", error.Description);
        Assert.DoesNotContain("outer", error.Description);
        Assert.Equal("", error.Data);
    }

    [Fact]
    public void A_missing_migration_stops_the_game_from_starting()
    {
        // The constructor itself throws, before any savegame is involved, so a gap shows at
        // startup even for players whose savegame would not need number 57.
        var exception = Assert.Throws<InvalidOperationException>(() =>
            new MigrationService(StepMigration.Chain().Where(m => m.Number != 57), new CurrentSavegameVersionProvider()));

        Assert.Equal("Not all Migration scripts where provided for the current version missing 57", exception.Message);
    }

    [Fact]
    public void Two_migrations_for_one_version_stop_the_game_from_starting()
    {
        // The chain is complete and 12 is added a second time, so the duplicate alone causes the
        // exception.
        Assert.Throws<InvalidOperationException>(() =>
            new MigrationService(StepMigration.Chain().Append(new StepMigration(12)), new CurrentSavegameVersionProvider()));
    }

    [Theory]
    [InlineData(84, new int[0])]
    [InlineData(80, new[] { 81, 82, 83, 84 })]
    public void Migrations_bound_in_order_are_made_only_when_a_savegame_needs_them(int stored, int[] expected)
    {
        var made = new List<int>();
        var ran = new List<int>();
        var service = new MigrationService(Deferred(made, ran), new CurrentSavegameVersionProvider(), []);
        // Building the service must not create a single migration. The same list is compared after
        // the load to show that just the needed ones were made.
        Assert.Empty(made);

        var root = JsonNode.Parse(service.Migrate(Stored(stored)).ToResult().Value.JsonString)!;

        Assert.Equal(expected, made);
        Assert.Equal(expected, ran);
        Assert.Equal(84, root["Version"]!.GetValue<int>());
    }

    [Fact]
    public void Migrations_bound_out_of_order_fail_the_load_that_reaches_them_and_name_the_misplaced_one()
    {
        // Index 0 holds version 2, so index 50 is the place of version 52 and index 51 that of 53.
        // After the swap the place of 52 yields a migration numbered 53.
        var migrations = Deferred(new List<int>(), new List<int>()).ToList();
        (migrations[50], migrations[51]) = (migrations[51], migrations[50]);
        var service = new MigrationService(migrations, new CurrentSavegameVersionProvider(), []);

        // A savegame at 60 needs only 61 to 84 and passes by the swapped pair. One at 40 starts
        // with 41 and runs into it, which is when the mismatch is found.
        Assert.True(service.Migrate(Stored(60)).ToResult().IsSuccess);
        var error = service.Migrate(Stored(40)).ToResult().Error!;

        Assert.Equal(LoadErrorReason.MigrationError, error.Reason);
        Assert.Contains("The migration bound in the place of version 52 is StepMigration, which produces version 53", error.Description);
    }

    [Fact]
    public void Too_few_migrations_bound_in_order_stop_the_game_from_starting()
    {
        // Taking 82 leaves out version 84. Lazy migrations have not been made yet, so the message
        // compares counts where the check on finished ones names the missing number.
        var exception = Assert.Throws<InvalidOperationException>(() =>
            new MigrationService(Deferred(new List<int>(), new List<int>()).Take(82).ToList(), new CurrentSavegameVersionProvider(), []));

        Assert.Equal("Not all Migration scripts where provided for the current version: 82 bound for the 83 versions 2 to 84", exception.Message);
    }

    /// <summary>
    /// Each factory notes its number in made when the Lazy is first read, and a Lazy keeps its
    /// value, so a number appears there once at most. ToList fixes the set of Lazy objects, which
    /// an open query would make anew on each pass.
    /// </summary>
    private static IReadOnlyList<Lazy<IMigration>> Deferred(List<int> made, List<int> ran) =>
        Enumerable.Range(2, 83).Select(n => new Lazy<IMigration>(() =>
        {
            made.Add(n);
            return new StepMigration(n, ran);
        })).ToList();

    /// <summary>
    /// Ignores its input and returns a new object, so whatever the next step sees must come from
    /// the return value.
    /// </summary>
    private sealed class ReplacingMigration(int number) : IMigration
    {
        public int Number => number;

        public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
        {
            var replacement = new JsonMigrationObject();
            replacement.Add("ReplacedAt", number);
            return replacement;
        }
    }
}
