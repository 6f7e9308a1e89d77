/*
 * Adds a gem record and replaces the cash record, both through one builder so that they share the
 * single field Amount. Migrate changes the document it is given and returns that same object.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 10: gems, 25 to start with, and the cash kept as a currency amount.</summary>
public sealed class MigrationV10 : IMigration
{
    private const double GemStartAmount = 25.0;

    public int Number => 10;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddGemSavegame(savegameData);
        MigrateRenameCashInCashSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddGemSavegame(JsonMigrationObject data) => data.SetOrAdd("GemSavegame", CreateCurrencySavegame(GemStartAmount));

    /// <summary>
    /// The old amount is read before the record is replaced: Cash 150.0 becomes Amount 150.0.
    /// </summary>
    private static void MigrateRenameCashInCashSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("CashSavegame", CreateCurrencySavegame(data["CashSavegame"].Get<double>("Cash")));

    private static JsonMigrationObject CreateCurrencySavegame(double amount) => MigrationRecord.Of(("Amount", amount));
}
