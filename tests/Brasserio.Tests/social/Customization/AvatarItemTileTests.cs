/*
 * Checks the tiles of the avatar editor: what a tap wears, keeps or previews, what a tile
 * displays, and how buying works. One small item table feeds both the importer and the economy, so
 * prices and ownership refer to the same items. The tiles of a test share the avatar, the loading
 * model, the banner and the unlock record. Tile builds a controller and its view; tests then call
 * Select or tap the purchase button, and read the slot, the view or the banner.
 */
using Brasserio.Engine.Input;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Social.Customization;

/// <summary>
/// The editor's item tiles over a small table: Glasses 1 for 500 gems, Glasses 2 free, Glasses 3 for 100 cash,
/// Glasses 4 for 50 customer points, and the free Faces 1 and 2.
/// </summary>
public sealed class AvatarItemTileTests : IDisposable
{
    /// <summary>
    /// The ids also serve as sort weights below, and as the SubType that links each game item to
    /// its avatar item.
    /// </summary>
    private static readonly (int Id, AvatarSkinSlotType Slot, int Attachment, CurrencyType Currency, double Cost)[] Rows =
    [
        (0, AvatarSkinSlotType.Glasses, 1, CurrencyType.Gems, 500), (1, AvatarSkinSlotType.Glasses, 2, CurrencyType.Gems, 0),
        (2, AvatarSkinSlotType.Glasses, 3, CurrencyType.Cash, 100), (3, AvatarSkinSlotType.Glasses, 4, CurrencyType.CustomerPoints, 50),
        (4, AvatarSkinSlotType.Face, 1, CurrencyType.Gems, 0), (5, AvatarSkinSlotType.Face, 2, CurrencyType.Gems, 0),
    ];

    private readonly AvatarCustomizationImporter _data = new(new AvatarCustomizationItemsEntity
    {
        Params = Rows.Select(r => new AvatarCustomizationItemsEntity.Param
            { Id = r.Id, SkinSlotType = (int)r.Slot, AttachmentId = r.Attachment, CurrencyType = (int)r.Currency, Cost = r.Cost, SortWeight = r.Id }).ToList(),
    });
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly AvatarRig _rig;
    private readonly EconomyFixture _economy;
    private readonly IAvatarCustomizationProvider _avatar;
    private readonly AvatarCustomizationFacadeCollectionModel _items;
    private readonly CustomizationLoadingModel _loading = new();
    private readonly RecordingBanner _banner = new();
    /// <summary>
    /// The tiles' feature unlocks are made over this record, so a test sets an unlock by adding to
    /// it before it builds the tile.
    /// </summary>
    private readonly FeatureUnlockCollectionSavegame _unlocks = new();

    public AvatarItemTileTests()
    {
        // Set first, as the banner test compares localized texts.
        EnglishOnlyLanguage.UseForThisTest();
        _rig = new AvatarRig(data: _data);
        _avatar = _rig.Local();
        // The player starts without cash or gems. Each avatar item becomes game item 100 + id, and
        // a free one starts with an amount of 1, which makes it owned: Glasses 2 is game item 101
        // and owned, Glasses 1 is game item 100 and not.
        _economy = new EconomyFixture(cash: 0, gems: 0, avatarItems: _data,
            items: [.. StandardItems.Take(3).Select(r => Record(r.Id, r.GameItemType, r.SubType)),
                .. Rows.Select(r => Record(100 + r.Id, GameItemType.AvatarCustomization, r.Id, r.Cost <= 0 ? 1 : 0))]);
        var currencies = new CurrencyCollectionModel(_economy.Items, _economy.Gems, _economy.Cash);
        _items = new AvatarCustomizationFacadeCollectionModel(_economy.Items,
            FuncFactories.Of<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier>(item => new AvatarCustomizationPurchaseModel(item, currencies, _economy.PayloadFactory)),
            FuncFactories.Of<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier, IAvatarCustomizationFacade>((item, purchase) => new AvatarCustomizationFacade(item, purchase)));
        _loading.Inject(_disposer);
    }

    public void Dispose()
    {
        // The controllers and the loading model go before the economy and the avatar rig they work
        // with.
        _disposer.Dispose();
        _economy.Dispose();
        _rig.Dispose();
    }

    private IAvatarSkinSlotModifier Glasses => _avatar[AvatarSkinSlotType.Glasses];

    /// <summary>
    /// Builds a tile as the editor would hold it. The controller is injected before the view
    /// receives it, and both are returned because some tests select through the controller and
    /// others tap or read the view.
    /// </summary>
    private (AvatarCustomizationSlotItemView View, AvatarCustomizationSlotItemController Controller) Tile(AvatarSkinSlotType slot, int attachment)
    {
        var view = new AvatarCustomizationSlotItemView(slot, attachment);
        var controller = new AvatarCustomizationSlotItemController(_avatar, _items, _data, AvatarLooks.Create(), AvatarCustomizationSlotsConfig.Default,
            _loading, _banner, StoredFeatureUnlocks.Of(_unlocks), new RecordingLogger());
        controller.Inject(_disposer);
        view.Inject(controller);
        return (view, controller);
    }

    /// <summary>
    /// Hands the click straight to the button's pointer handler, so a greyed button receives it as
    /// well.
    /// </summary>
    private static void Tap(Brasserio.Engine.Ui.UiButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    [Theory]
    // owned, worn before the tap, what the tap leaves shown and kept, and whether the loading overlay shows.
    [InlineData(true, false, 2, 2, true)]
    [InlineData(true, true, 0, 0, true)]
    [InlineData(false, false, 1, 0, true)]
    [InlineData(false, true, 0, 0, true)]
    public void A_tap_wears_and_keeps_an_owned_item_previews_one_not_owned_and_takes_the_worn_one_off(bool owned, bool worn, int shown, int kept, bool overlay)
    {
        // Glasses 2 is free and therefore owned; Glasses 1 costs 500 gems and is not.
        var attachment = owned ? 2 : 1;
        var (_, tile) = Tile(AvatarSkinSlotType.Glasses, attachment);
        // An item that is worn but not owned can only be a preview, so it is set without being
        // kept.
        if (worn) Glasses.SetAttachmentId(attachment, isPersistent: owned);

        tile.Select();

        Assert.Equal((shown, kept), (Glasses.AttachmentId.CurrentValue, Glasses.PersistentAttachmentId.CurrentValue));
        Assert.Equal(overlay, _loading.IsLoading.CurrentValue);
        // Only a tap on an owned item marks a permanent change. Taking off owned Glasses 2 counts
        // too, as the kept attachment goes from 2 to 0; dropping a preview of Glasses 1 does not.
        Assert.Equal(owned, Glasses.HasPermanentChange);
    }

    [Fact]
    public void A_tap_that_changes_nothing_shown_leaves_the_overlay_down()
    {
        // Attachment 0 worn and a tile of attachment 0: the tap leaves the slot as it was, so no rebuild would take the overlay down.
        var (_, bare) = Tile(AvatarSkinSlotType.Marks, 0);

        bare.Select();

        Assert.Equal(0, _avatar[AvatarSkinSlotType.Marks].AttachmentId.CurrentValue);
        Assert.False(_loading.IsLoading.CurrentValue);
    }

    [Theory]
    // A tile that is selected (worn or previewed) shows scale and glow, the tick only when owned; the glow also marks an item priced beyond cash.
    [InlineData(2, true, true, true, true)]
    [InlineData(1, true, true, false, true)]
    [InlineData(3, true, true, false, true)]
    [InlineData(2, false, false, false, true)]
    [InlineData(3, false, false, false, false)]
    public void A_tile_shows_whether_it_is_worn_owned_and_priced_beyond_cash(int attachment, bool select, bool selected, bool checkmark, bool glow)
    {
        var (view, tile) = Tile(AvatarSkinSlotType.Glasses, attachment);
        if (select) tile.Select();

        // Glasses 2 glows even when not selected because its currency is gems, although it costs
        // nothing. Glasses 3 is priced in cash and glows only once selected.
        Assert.Equal((selected, checkmark, glow), (view.IsSelected, view.ShowCheckmark, view.ShowGlowSprite));
        Assert.Equal(selected ? 1.05f : 1f, view.ScaleTarget.Scale.X);
        Assert.Equal(AvatarCustomizationSlotsConfig.Default.GetFrameColor(selected), view.FrameColor);
        // Of the three attachments tried here only 2 is owned, so the lock and the purchase button
        // show for 1 and 3, whether selected or not.
        Assert.Equal(attachment != 2, view.ShowLocked);
        Assert.Equal(attachment != 2, view.ShowPurchaseButton);
    }

    [Fact]
    public void Buying_the_previewed_item_keeps_it_without_changing_what_shows()
    {
        // Exactly the price of Glasses 1, so the balance must end at 0.
        _economy.Gems.Add(500);
        var (view, tile) = Tile(AvatarSkinSlotType.Glasses, 1);
        tile.Select();
        // Confirms the starting point of a preview, 1 shown and 0 kept; buying should then change
        // only the kept value.
        Assert.Equal((1, 0), (Glasses.AttachmentId.CurrentValue, Glasses.PersistentAttachmentId.CurrentValue));

        Tap(view.PurchaseButton);

        Assert.Equal((1, 1), (Glasses.AttachmentId.CurrentValue, Glasses.PersistentAttachmentId.CurrentValue));
        Assert.True(view.ShowCheckmark);
        Assert.False(view.ShowPurchaseButton);
        Assert.Equal(0, _economy.Gems.Amount.CurrentValue);
        Assert.True(Glasses.HasPermanentChange);
    }

    [Fact]
    public void Buying_an_item_while_another_shows_wears_and_keeps_the_bought_one()
    {
        _economy.Cash.Add(100);
        // Glasses 2 is worn and kept, and the tile of Glasses 3 is never selected. The purchase
        // alone must therefore replace both the shown and the kept attachment.
        Glasses.SetAttachmentId(2, true);
        var (view, _) = Tile(AvatarSkinSlotType.Glasses, 3);

        Tap(view.PurchaseButton);

        Assert.Equal((3, 3), (Glasses.AttachmentId.CurrentValue, Glasses.PersistentAttachmentId.CurrentValue));
        Assert.True(Glasses.HasPermanentChange);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void A_tap_on_the_greyed_buy_button_says_what_is_missing(int attachment, bool boostsUnlocked)
    {
        // The unlock matters only for Glasses 4, which is priced in customer points: the message
        // is the unlock prompt while ComponentBoosts is locked, and the missing currency once it
        // is unlocked. Glasses 1 names gems in either case.
        _unlocks.FeatureUnlockSavegames.Add(new FeatureUnlockSavegame { Feature = FeatureId.ComponentBoosts, IsUnlocked = boostsUnlocked });
        var (view, _) = Tile(AvatarSkinSlotType.Glasses, attachment);
        // The button is greyed because the player starts without the currency, yet it must still
        // answer a tap.
        Assert.False(view.PurchaseButton.Interactable);

        Tap(view.PurchaseButton);

        var expected = attachment == 1 ? LocalizationService.NotEnoughCurrency(CurrencyType.Gems)
            : boostsUnlocked ? LocalizationService.NotEnoughCurrency(CurrencyType.CustomerPoints) : LocalizationService.CatalogUnlockPrompt();
        // Comparing with a list of one also fails if the tap shows a second banner.
        Assert.Equal([expected], _banner.Shown);
        Assert.Equal(0, Glasses.PersistentAttachmentId.CurrentValue);
    }

    [Fact]
    public void Eye_pictures_follow_the_face_while_the_eyes_stay_as_they_are()
    {
        var (view, _) = Tile(AvatarSkinSlotType.Face, 1);
        // The table has no row for Eyes, so this tile stands for a slot without items for sale.
        var eyes = new AvatarCustomizationSlotItemView(AvatarSkinSlotType.Eyes, 3);
        var controller = new AvatarCustomizationSlotItemController(_avatar, _items, _data, AvatarLooks.Create(), AvatarCustomizationSlotsConfig.Default,
            _loading, _banner, StoredFeatureUnlocks.Of(_unlocks), new RecordingLogger());
        controller.Inject(_disposer);
        eyes.Inject(controller);
        // No face has been set yet, so the eye picture uses the skin tone of attachment 0.
        Assert.Equal(AvatarLooks.SkinTones[0], eyes.IconImage!.Detail);

        _avatar[AvatarSkinSlotType.Face].SetAttachmentId(2, true);

        // The eye picture was built before the face changed, so it has to update itself: Face 2
        // gives skin tone 2. The tile of Face 1 keeps tone 1, since it pictures its own attachment
        // and not the one worn.
        Assert.Equal(AvatarLooks.SkinTones[2], eyes.IconImage!.Detail);
        Assert.Equal(AvatarLooks.SkinTones[1], view.IconImage!.Colour);
    }
}
