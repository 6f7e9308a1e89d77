/*
 * Checks that version 10 rebuilds the cash record around "Amount", dropping other properties such
 * as "Spent", and adds a gem record.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV10Tests
{
    [Fact]
    public void Gems_start_at_25_and_the_cash_record_holds_only_the_amount_as_a_double()
    {
        var data = new MigrationV10().Migrate(new JsonMigrationObject("""{"CashSavegame":{"Cash":134,"Spent":7}}"""));

        MigrationAssert.Equal("""{"CashSavegame":{"Amount":134},"GemSavegame":{"Amount":25}}""", data);
        // The text 134 looks the same for an int and a double, so the stored type is asked for
        // separately.
        Assert.True(((JsonValue)data["CashSavegame"]["Amount"].Node!).TryGetValue<double>(out var cash));
        Assert.Equal(134.0, cash);
        Assert.True(((JsonValue)data["GemSavegame"]["Amount"].Node!).TryGetValue<double>(out _));
    }
}
