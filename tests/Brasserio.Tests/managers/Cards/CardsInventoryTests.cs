/*
 * Exercises the cards inventory panel and its card detail through CardsUiRig, which builds the
 * real views and controllers in its scopes. Each test makes its own rig, most open the panel, and
 * then they act through taps or direct pointer clicks and read the views, the panel stack or the
 * recorded shop calls. The rig runs scene time after an opening or a tap, and a test that closes a
 * panel must pump time itself before it checks the result.
 */
using Brasserio.Engine.Input;
using Brasserio.Features.Analytics;
using Brasserio.Features.Cards;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.Localization;
using R3;

namespace Brasserio.Tests.Managers.Cards;

public sealed class CardsInventoryTests
{
    [Fact]
    public void The_inventory_groups_every_card_by_rarity_under_its_name()
    {
        using var rig = new CardsUiRig();
        rig.OpenInventory();
        var inventory = rig.Inventory;

        Assert.Equal(("Card Collection", "More cards", "Go to shop"), (inventory.Title, inventory.ShopDescription, inventory.ShopButtonText));
        Assert.Equal(["Common", "Rare", "Epic", "Legendary"], Enum.GetValues<CardRarity>().Select(r => inventory.GetCardsInventoryGroupView(r).Title));
        foreach (var rarity in Enum.GetValues<CardRarity>())
            Assert.All(inventory.GetCardsInventoryGroupView(rarity).Cards, card => Assert.Equal(rarity, card.CardId.ToRarity()));
        // The sum guards the loop above, since Assert.All also passes on an empty group: 12
        // commons, 8 rares, 6 epics and 4 legendaries make 30.
        Assert.Equal(30, Enum.GetValues<CardRarity>().Sum(r => inventory.GetCardsInventoryGroupView(r).Cards.Count));
    }

    [Fact]
    public void Go_to_shop_opens_the_shop_at_the_chests_from_the_cards_and_shows_only_while_the_shop_can_be_used()
    {
        using var rig = new CardsUiRig();
        rig.OpenInventory();
        var strip = rig.Inventory.ShopButton.Parent!;
        // The button's parent strip is what gets hidden, so visibility is read there and not on
        // the button.
        Assert.False(strip.Active);

        // The recorded shop's Enabled value shows the strip without a pump. The click then goes
        // straight to the button's handler, without a tap on the scene.
        rig.Shop.Enabled.Value = true;
        ((IPointerHandler)rig.Inventory.ShopButton).OnPointerClick(new PointerEvent(default, default, default));

        Assert.True(strip.Active);
        // Comparing the whole list also proves that one click asks for the shop once, and with no
        // package chosen.
        Assert.Equal([(ShopSection.ChestOffers, (IapId?)null, ShopEnteredFrom.CardsCollectionButton)], rig.Shop.Opened.Select(o => (o.Section!.Value, o.Package, o.From)));
    }

    [Fact]
    public void Short_last_rows_end_with_their_cards_and_no_place_promises_one_to_come()
    {
        // 12 commons, 8 rares, 6 epics and 4 legendaries in rows of 8: three rows fall short.
        using var rig = new CardsUiRig(null, (CardId.Common0, 3), (CardId.Legendary3, 1));
        rig.OpenInventory();

        Assert.Empty(rig.Inventory.GetAllComingSoonViews());
    }

    [Fact]
    public void Opening_the_inventory_again_builds_nothing_again()
    {
        using var rig = new CardsUiRig();
        rig.OpenInventory();
        var view = rig.Inventory;
        // The panel has to be closed first, or the second OpenInventory would not test a
        // reopening.
        rig.Game.Resolve<CardsInventoryPanelController>().Close(instantly: true);
        rig.Scene.Pump.RunSeconds(0.2);
        var chosen = new List<CardId>();
        // Subscribing delivers the current card at once, which is why Common0 leads the expected
        // list before any tap.
        using var _ = rig.Game.Resolve<IDetailCardPanelProvider>().CardId.Subscribe(chosen.Add);

        rig.OpenInventory();
        rig.TapCard(CardId.Common3);

        Assert.Same(view, rig.Inventory);
        Assert.True(rig.Stack.IsPanelOpen(typeof(CardsInventoryPanelView)));
        // One controller per card: a second set would choose the card twice for one tap.
        Assert.Equal([CardId.Common0, CardId.Common3], chosen);
    }

    [Theory]
    [InlineData(CardRarity.Legendary)]
    [InlineData(CardRarity.Common)]
    public void An_inventory_without_a_group_for_a_rarity_fails_naming_it(CardRarity missing)
    {
        var template = CardsInventoryGroupTemplate.Default.Where(g => g.CardRarity != missing).ToArray();
        using var rig = new CardsUiRig(template);

        // Here the lookup on the view throws, while the next line shows that the controller fails
        // in the same way when its View is asked for.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => rig.Inventory.GetCardsInventoryGroupView(missing));
        var opening = Assert.Throws<ArgumentOutOfRangeException>(() => rig.Game.Resolve<CardsInventoryPanelController>().View);

        // Only the start is compared, because ArgumentOutOfRangeException can append the parameter
        // name and value to its message.
        Assert.StartsWith($"No card collection group found for rarity: {missing}", error.Message);
        Assert.StartsWith($"No card collection group found for rarity: {missing}", opening.Message);
    }

    [Fact]
    public void A_tap_on_the_open_detail_closes_it_and_leaves_the_inventory_open()
    {
        using var rig = new CardsUiRig();
        rig.OpenInventory();
        rig.TapCard(CardId.Common0);

        rig.Scene.Tap(rig.DetailCard);
        // Gives the detail panel time to close before the stack is read.
        rig.Scene.Pump.RunSeconds(0.4);

        Assert.False(rig.Stack.IsPanelOpen(typeof(DetailCardPanelView)));
        Assert.True(rig.Stack.IsPanelOpen(typeof(CardsInventoryPanelView)));
    }
}
