/*
 * Boots the game with the original tutorial and lets the scripted player reach the step that gives
 * the bathroom away, then compares the room's price and the player's cash with values read
 * beforehand. One test plays through the purchase; the other leaves the game during the step and
 * starts it again from the same folder, which must show the normal price.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Management;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>What the start tutorial's purchases show they cost, and what they take, played in a booted game.</summary>
public sealed class TutorialPricesInTheGameTests : IDisposable
{
    /// <summary>
    /// The tests also stop one step earlier, to read the cash, and one later, when the purchase is
    /// made.
    /// </summary>
    private const int BuildBathroomStep = 36;

    /// <summary>
    /// Both boots of the second test use this folder, so the later game starts from what the
    /// earlier one left there.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_bathroom_the_tutorial_gives_shows_free_and_takes_no_cash_and_afterwards_costs_its_price_again()
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder);
        var game = boot.GameScope;
        var player = new ScriptedTutorialPlayer(boot);
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        var bathroom = game.Resolve<IRoomCollectionProvider>()[AreaType.Bathroom];
        // Read before the tutorial makes the room free. It must be above zero, or the last check
        // couldn't tell a restored price from a free one.
        var price = bathroom.Cost.CurrentValue;
        Assert.True(price > 0);

        player.PlayToStep(TutorialId.StartGameTutorial, BuildBathroomStep - 1);
        var before = cash.Amount.CurrentValue;
        player.PlayToStep(TutorialId.StartGameTutorial, BuildBathroomStep);
        boot.Pump.Step(30);
        var item = game.Resolve<ManagementPanelView>().GetCategoryView(ManagementCategoryType.Build).BuildItemViews[AreaType.Bathroom];

        Assert.Equal("Free", item.CostText);
        Assert.True(item.PurchaseButton.Interactable);
        // No grant: nothing the step hands out could be spent on anything else.
        Assert.Equal(before, cash.Amount.CurrentValue, 6);

        player.PlayToStep(TutorialId.StartGameTutorial, BuildBathroomStep + 1);
        Assert.True(bathroom.IsUnlocked.CurrentValue);
        Assert.Equal(before, cash.Amount.CurrentValue, 6);
        Assert.Equal(price, bathroom.Cost.CurrentValue);
    }

    [Fact]
    public void A_game_left_while_the_bathroom_is_given_closes_cleanly_and_the_next_start_prices_it_again()
    {
        double price;
        // The block's end disposes the first game in the middle of the step, before the second one
        // opens the same folder.
        using (var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder))
        {
            price = boot.GameScope.Resolve<IRoomUnlockCollectionProvider>()[AreaType.Bathroom].Cost.CurrentValue;
            new ScriptedTutorialPlayer(boot).PlayToStep(TutorialId.StartGameTutorial, BuildBathroomStep);
        }

        using var again = new BootedGame(folder: _folder.Folder, tutorials: true);
        again.RunUntilInGame();
        var bathroom = again.GameScope.Resolve<IRoomCollectionProvider>()[AreaType.Bathroom];
        // The step was reached but the purchase not tapped, so the room must still be locked.
        Assert.False(bathroom.IsUnlocked.CurrentValue);
        Assert.Equal(price, bathroom.Cost.CurrentValue);
    }
}
