using Brasserio.Features.Currencies;
using Brasserio.Features.Profilers;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>
/// The buy-table tutorial grants nothing: the player buys the table from what was earned. Its tutorial mode stops no
/// guest who is eating already, so a guest's bill may come in at any of its steps, sooner for a hasty player on a slow
/// machine; it is the only income.
/// </summary>
[StartsEarly(3)]
public sealed class BuyTableTutorialIncomeTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(1.0 / 60, 30)]
    [InlineData(1.0 / 10, 1)]
    [InlineData(1.0 / 5, 0)]
    public void Through_the_buy_table_tutorial_cash_changes_by_the_table_s_price_and_the_guests_bills_only(double frameSeconds, int pauseFrames)
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder, frameSeconds);
        var game = boot.GameScope;
        var player = new ScriptedTutorialPlayer(boot, pauseFrames);
        var tutorials = game.Resolve<ITutorialCollectionProvider>();
        player.PlayUntil(() => tutorials[TutorialId.StartGameTutorial].State.CurrentValue == TutorialState.Completed, 200_000);
        var buyTable = tutorials[TutorialId.BuyTableTutorial];
        player.PlayUntil(() => buyTable.State.CurrentValue == TutorialState.Running, 400_000);
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var atStart = cash.Amount.CurrentValue;
        var bills = 0.0;
        using var paid = game.Resolve<IProductivityProfileEventBus>().OnEvent
            .Subscribe(e => bills += e is EarnCashProductivityEvent earned ? earned.EarnCashInteraction.IncomeAmount : 0.0);
        var price = game.Resolve<ITablesUnlockProvider>().Costs[TableType.Small];

        player.PlayUntil(() => buyTable.State.CurrentValue == TutorialState.Completed, 100_000);

        Assert.Equal(atStart - price + bills, cash.Amount.CurrentValue, 6);
    }
}
