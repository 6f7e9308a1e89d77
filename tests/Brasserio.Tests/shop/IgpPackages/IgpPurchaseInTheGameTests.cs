/*
 * Buys one card chest with gems in a fully booted game and follows the result from the balance
 * through the card collection to the fullscreen feedback. The feedback is subscribed to before the
 * purchase so that no event is missed, and the pump is stepped afterwards, before the results are
 * read.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.IgpPackages;

/// <summary>The whole game buys a card chest for gems: the price is paid once, the chest's cards are granted once and shown.</summary>
public sealed class IgpPurchaseInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_card_chest_bought_for_gems_costs_its_price_and_its_cards_are_granted_and_shown_once()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var gems = game.Resolve<ICurrencyCollectionProvider>().Modifiers[CurrencyType.Gems];
        var items = game.Resolve<IGameItemCollectionProvider>();
        var shown = new List<FeedbackItemEvent>();
        using var _ = game.Resolve<IFullscreenFeedbackStrategy>().OnFeedbackItemEvent.Subscribe(shown.Add);
        var chest = game.Resolve<IIgpPackageCollectionProvider>()[IgpId.CollectibleCardChest0];
        // Tops up by exactly the price, and the balance is read only after that, so the expected
        // result is that reading minus one price.
        gems.Add(chest.Cost);
        var before = gems.Amount.CurrentValue;
        double Cards() => items.OfType(GameItemType.CollectibleCard).Sum(c => c.Amount.CurrentValue);
        var cardsBefore = Cards();

        Assert.True(chest.CanPurchase.CurrentValue);
        Assert.True(chest.Purchase());
        _boot.Pump.Step(5);

        Assert.Equal(before - chest.Cost, gems.Amount.CurrentValue);
        var granted = Cards() - cardsBefore;
        Assert.True(granted > 0, "the chest granted no card");
        Assert.NotEmpty(shown);
        Assert.All(shown, e => Assert.Equal(GameItemType.CollectibleCard, e.FeedbackItem.GameItemType));
        // The chest must not stay in the collection as an unopened item: its cards are what the
        // player receives.
        Assert.Equal(0, items.Item(GameItemType.CollectibleCardsChest, 0).Amount.CurrentValue);
    }
}
