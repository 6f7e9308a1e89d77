/*
 * Checks the shop cheat's initial selections and that it opens in-game packages without payment.
 * Each test case boots its own game, sets the balances it needs through the debug interface, and
 * compares balances and card copies around the purchase.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.ShopCheats;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.ShopCheats;

public sealed class ShopCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public ShopCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    /// <summary>
    /// Resolved on each access, so a selection made in one statement counts in the next only
    /// because the scope hands out the same container.
    /// </summary>
    private ShopCheatContainer Cheat => Game.Resolve<ShopCheatContainer>();
    private ICurrencyModifier Currency(CurrencyType type) => Game.Resolve<ICurrencyCollectionProvider>().Item(type);

    /// <summary>
    /// Adds up the owned copies over every rarity, so a chest shows up in the total whichever card
    /// it yields.
    /// </summary>
    private double CardCopies()
    {
        var cards = Game.Resolve<ICardsCollectionProvider>();
        return Enum.GetValues<CardRarity>().SelectMany(cards.OfRarity).Sum(c => c.Provider.Amount.CurrentValue);
    }

    /// <summary>
    /// The cast reaches the debug interface, which sets a balance outright instead of adding to it
    /// or spending from it.
    /// </summary>
    private void SetBalance(CurrencyType type, double amount) => ((IDebugCurrencyModifier)Currency(type)).SetAmount(amount);

    [Fact]
    public void The_initial_selections_are_the_first_card_chest_and_no_ads()
    {
        Assert.Equal((IgpId.CollectibleCardChest0, Features.IapPackages.IapId.NoAds), (Cheat.IgpId, Cheat.IapId));
    }

    [Theory]
    [InlineData(IgpId.CollectibleCardChest0, CurrencyType.Gems)]
    [InlineData(IgpId.ManagerChest1, CurrencyType.ManagerPoints)]
    public void Buying_a_package_with_nothing_to_pay_with_opens_it_and_leaves_every_balance_as_it_was(IgpId id, CurrencyType price)
    {
        // Gems are emptied as well as the price currency, so the manager chest cannot be paid for
        // in gems either. In the first row both calls hit the same balance.
        SetBalance(CurrencyType.Gems, 0);
        SetBalance(price, 0);
        var copies = CardCopies();
        Cheat.IgpId = id;

        Cheat.BuyIGP();

        Assert.Equal((0d, 0d), (Currency(CurrencyType.Gems).Amount.CurrentValue, Currency(price).Amount.CurrentValue));
        // Only the card chest is expected to raise the number of card copies; the manager chest
        // row checks the balances alone.
        if (id == IgpId.CollectibleCardChest0) Assert.True(CardCopies() > copies);
    }
}
