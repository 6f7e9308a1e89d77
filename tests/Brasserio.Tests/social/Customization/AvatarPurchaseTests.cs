/*
 * Checks how gems turn into owned avatar items. Collection builds the fixture, the currencies and
 * the facades; each test takes a facade by slot and attachment, buys or grants through it, and
 * reads the outcome from the item, the gems, the records or the published spends. The fixture
 * field is set inside Collection, so a test has to call it before touching _economy, and Dispose
 * relies on that call too.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.GameItems;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Social.Customization;

/// <summary>The small item table's items as game items, over a real economy; Glasses 1 (item 6) costs 500 gems, Glasses 2 (item 7) nothing.</summary>
public sealed class AvatarPurchaseTests : IDisposable
{
    private EconomyFixture _economy = null!;

    public void Dispose() => _economy.Dispose();

    private AvatarCustomizationFacadeCollectionModel Collection(double gems, double paidAmount = 0, double freeAmount = 1)
    {
        // The two avatar records start at the given saved amounts. The free item defaults to 1, so
        // a test about how it comes to be owned has to pass 0 itself.
        _economy = new EconomyFixture(gems: gems,
            items: [.. StandardItems.Take(3).Select(r => Record(r.Id, r.GameItemType, r.SubType)), Record(107, GameItemType.AvatarCustomization, 6, paidAmount), Record(108, GameItemType.AvatarCustomization, 7, freeAmount)]);
        var currencies = new CurrencyCollectionModel(_economy.Items, _economy.Gems, _economy.Cash);
        return new AvatarCustomizationFacadeCollectionModel(_economy.Items,
            FuncFactories.Of<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier>(
                item => new AvatarCustomizationPurchaseModel(item, currencies, _economy.PayloadFactory)),
            FuncFactories.Of<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier, IAvatarCustomizationFacade>(
                (item, purchase) => new AvatarCustomizationFacade(item, purchase)));
    }

    [Fact]
    public void An_item_reads_its_row_and_the_collection_finds_it_by_slot_and_attachment()
    {
        var facade = Collection(gems: 0)[AvatarSkinSlotType.Glasses, 1];

        Assert.Equal((6, AvatarSkinSlotType.Glasses, 1, CurrencyType.Gems, 500d, 6),
            (facade.GameItem.SubType, facade.GameItem.SkinSlotType, facade.GameItem.AttachmentId, facade.GameItem.CurrencyType, facade.GameItem.Cost,
                facade.GameItem.SortWeight));
        Assert.Equal((CurrencyType.Gems, 500d), (facade.Purchase.CurrencyType, facade.Purchase.Cost));
    }

    [Fact]
    public void A_free_item_is_owned_from_the_start_and_cannot_be_bought()
    {
        // With a saved amount of 0, ownership cannot come from the record and must follow from the
        // item costing nothing. The 1000 gems rule out lack of money as the reason for the
        // refusal.
        var free = Collection(gems: 1000, freeAmount: 0)[AvatarSkinSlotType.Glasses, 2];

        Assert.True(free.GameItem.IsOwned.CurrentValue);
        Assert.False(free.Purchase.CanPurchase);
        Assert.False(free.Purchase.TryPurchase());
        Assert.Equal(1000, _economy.Gems.Amount.CurrentValue);
    }

    [Theory]
    [InlineData(499, false, 499)]
    [InlineData(500, true, 0)]
    [InlineData(501, true, 1)]
    public void An_item_of_500_gems_is_bought_only_with_enough_gems(double gems, bool bought, double left)
    {
        var paid = Collection(gems)[AvatarSkinSlotType.Glasses, 1];
        // Read before buying, because the purchase changes the answer: with 500 gems it is true
        // here, but the spend leaves 0.
        var affordable = paid.Purchase.IsAffordable.CurrentValue;

        Assert.Equal(bought, paid.Purchase.TryPurchase());

        Assert.Equal(bought, affordable);
        Assert.Equal(left, _economy.Gems.Amount.CurrentValue);
        Assert.Equal(bought, paid.GameItem.IsOwned.CurrentValue);
        // The savegame record has to change together with the model, or the item would be lost on
        // the next load.
        Assert.Equal(bought ? 1 : 0, _economy.ItemRecords.GameItemSavegames.Single(r => r.SubType == 6).Amount);
    }

    [Fact]
    public void A_bought_item_is_not_bought_twice()
    {
        // 1200 gems would pay for two purchases, so the second refusal comes from ownership. One
        // spend leaves 700; a second would leave 200.
        var paid = Collection(gems: 1200)[AvatarSkinSlotType.Glasses, 1];
        paid.Purchase.TryPurchase();

        Assert.False(paid.Purchase.CanPurchase);
        Assert.False(paid.Purchase.TryPurchase());
        Assert.Equal(700, _economy.Gems.Amount.CurrentValue);
    }

    [Fact]
    public void Affordability_follows_the_gems_and_the_purchase_reports_its_spend()
    {
        var paid = Collection(gems: 499)[AvatarSkinSlotType.Glasses, 1];

        // 499 + 1 reaches the price exactly, so the purchase model has to follow the gems after it
        // was built. Buying then empties the balance and turns affordability off again.
        _economy.Gems.Add(1);
        var afterGain = paid.Purchase.IsAffordable.CurrentValue;
        paid.Purchase.TryPurchase();

        Assert.True(afterGain);
        Assert.False(paid.Purchase.IsAffordable.CurrentValue);
        var spend = Assert.Single(_economy.Published);
        Assert.Equal("AvatarCustomization", spend.Source);
        Assert.Single(spend.Spent);
    }

    [Fact]
    public void An_item_granted_twice_is_owned_once()
    {
        var paid = Collection(gems: 0)[AvatarSkinSlotType.Glasses, 1];

        // Each grant asks for 1 more, yet the amount stops at 1 instead of reaching 2.
        paid.GameItem.AddAmount(1);
        paid.GameItem.AddAmount(1);

        Assert.Equal(1, paid.GameItem.Amount.CurrentValue);
        Assert.True(paid.GameItem.IsOwned.CurrentValue);
    }

    [Fact]
    public void A_missing_facade_names_the_slot_and_the_attachment()
    {
        var collection = Collection(gems: 0);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => collection[AvatarSkinSlotType.Hair, 9]);

        // Only the start is compared, since the exception type can append the parameter's name to
        // its message.
        Assert.StartsWith("Could not find facade for type: Hair with attachment id: 9", error.Message);
    }
}
