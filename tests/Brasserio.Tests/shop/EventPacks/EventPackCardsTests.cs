/*
 * Compares what each event pack's shop card says with what the pack really gives. For each card,
 * Grant processes the package in the booted game and returns the gems and other items gained, and
 * the card's texts are then checked against them. Large cards must name the gems and each further
 * reward, while festival cards are checked for gems and may grant nothing else. Mismatches are
 * collected, so one run reports them all.
 */
using Brasserio.Features.Chests;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapProcessing;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Shop;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.EventPacks;

/// <summary>Every event pack's shop card over the shipped catalogue, against what buying the pack grants in a booted game.</summary>
public sealed class EventPackCardsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public EventPackCardsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Every_event_pack_card_names_each_reward_its_purchase_grants_with_the_gems_it_grants()
    {
        var game = _boot.GameScope;
        var shop = game.Resolve<ShopPanelView>();
        var section = game.Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single();
        var eventCards = section.Views.Where(v => v.Design.Section == ShopSection.EventOffers).ToList();
        // Both groups must have cards; with an empty one its loop would check nothing and the test
        // would still pass.
        Assert.NotEmpty(eventCards);
        Assert.NotEmpty(shop.FestivalOfferItems);
        var problems = new List<string>();

        foreach (var card in eventCards)
        {
            // This really grants the pack, so the player grows richer from card to card; Grant
            // measures differences, which keeps earlier packs out of the result.
            var (gems, others) = Grant(card.IapId);
            // A card can have several title texts, and all of them must show the granted gems; the
            // message quotes the first.
            if (card.TitlesText.Any(t => t.Text != LocalizationService.AmountGemsWithIcon(gems)))
                problems.Add($"{card.IapId} grants {gems} gems; its title reads \"{card.TitlesText[0].Text}\"");
            foreach (var reward in others.Where(r => !Names(card.DescriptionText, r)))
                problems.Add($"{card.IapId} grants {reward.Amount} {reward.GameItemType} {reward.SubType}; its card says only \"{card.DescriptionText}\"");
        }
        foreach (var card in shop.FestivalOfferItems)
        {
            var (gems, others) = Grant(card.IapId);
            if (card.GemAmountText != LocalizationService.GemAmountWithIcon(gems))
                problems.Add($"{card.IapId} grants {gems} gems; its card reads \"{card.GemAmountText}\"");
            // A festival card is compared by its gem text alone, so any other reward counts as a
            // problem whatever its amount.
            problems.AddRange(others.Select(r => $"{card.IapId} grants {r.Amount} {r.GameItemType} {r.SubType}, which its card cannot show"));
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// A reward is named when the text holds both its name and its whole-number amount. Chests go
    /// by their chest name, other rewards by the general reward name; three chests need that
    /// chest's name and "3" somewhere in the description.
    /// </summary>
    private static bool Names(string text, IRewardItem reward) =>
        text.Contains(reward.GameItemType == GameItemType.CollectibleCardsChest ? LocalizationService.ChestName((ChestType)reward.SubType) : LocalizationService.RewardItemName(reward))
        && text.Contains(((int)reward.Amount).ToString(System.Globalization.CultureInfo.InvariantCulture));

    // What the purchase's grant adds to the player's gems and items.
    private (double Gems, List<IRewardItem> Others) Grant(IapId id)
    {
        var game = _boot.GameScope;
        // Single makes the test fail at once if a card's id is missing from the catalogue or
        // listed twice.
        var package = game.Resolve<IIapInventoryData>().GetIapPackages().Single(p => p.Id == id);
        var gems = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems).Amount;
        var items = game.Resolve<IGameItemCollectionProvider>().All.ToList();
        var gemsBefore = gems.CurrentValue;
        // Amounts are stored by position, so the item list must stay the same one that is read
        // again after the purchase.
        var before = items.Select(i => i.Amount.CurrentValue).ToList();

        game.Resolve<IIapPackageProcessor>().Process(package);

        // Gems are left out because they are returned separately; otherwise they would be reported
        // as a reward the card fails to name.
        var others = items.Select((item, i) => (item, gained: item.Amount.CurrentValue - before[i]))
            .Where(g => g.gained > 0 && g.item.GameItemType != GameItemType.Gems)
            .Select(g => (IRewardItem)new RewardItem(g.item.GameItemType, g.item.SubType, g.gained)).ToList();
        return (gems.CurrentValue - gemsBefore, others);
    }
}
