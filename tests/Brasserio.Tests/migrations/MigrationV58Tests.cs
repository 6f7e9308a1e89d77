/*
 * Compares the full savegame after migration 58, which seeds currency statistics from the gems and
 * game items held at that moment. The sources themselves must come out unchanged.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV58Tests
{
    /// <summary>
    /// Currency 1 takes the gem amount 250; currencies 2, 3 and 4 take item types 11, 13 and 14,
    /// giving 17, 0 and 3. The items are listed in another order than the currencies, so they must
    /// be matched by type. Each amount counts as both gained and highest held, with nothing spent.
    /// </summary>
    [Fact]
    public void Currency_statistics_start_from_the_amounts_held_now_without_cash() =>
        MigrationAssert.Migrates(new MigrationV58(),
            """
            {"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{}},"GemSavegame":{"Amount":250},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":82,"GameItemType":14,"Amount":3},{"Id":50,"GameItemType":11,"Amount":17},
               {"Id":81,"GameItemType":13,"Amount":0}]}}
            """,
            """
            {"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{},"CurrencyStatisticsCollectionSavegame":{"CurrencyStatisticsSavegames":[
               {"CurrencyType":1,"CumulativeAmountGained":250,"CumulativeAmountSpent":0,"MaxHeldAmount":250},
               {"CurrencyType":2,"CumulativeAmountGained":17,"CumulativeAmountSpent":0,"MaxHeldAmount":17},
               {"CurrencyType":3,"CumulativeAmountGained":0,"CumulativeAmountSpent":0,"MaxHeldAmount":0},
               {"CurrencyType":4,"CumulativeAmountGained":3,"CumulativeAmountSpent":0,"MaxHeldAmount":3}]}},
             "GemSavegame":{"Amount":250},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":82,"GameItemType":14,"Amount":3},{"Id":50,"GameItemType":11,"Amount":17},
               {"Id":81,"GameItemType":13,"Amount":0}]}}
            """);
}
