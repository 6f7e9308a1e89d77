using Brasserio.Features.Currencies;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Customization.Views;

/// <summary>
/// One item tile: a tap wears and keeps an owned item, previews one not owned yet, and takes off the item worn; the buy
/// button keeps the item once bought. The tile shows whether it is worn, owned and affordable.
/// </summary>
public sealed class AvatarCustomizationSlotItemController(
    IAvatarCustomizationProvider avatar,
    IAvatarCustomizationFacadeCollectionProvider items,
    IAvatarCustomizationData data,
    AvatarCustomizationConfig config,
    AvatarCustomizationSlotsConfig slotsConfig,
    ICustomizationLoadingModifier loading,
    IFeedbackBannerModifier banner,
    IFeatureUnlockCollectionProvider unlocks,
    ILogger logger) : AbstractDisposableFeature, IInjectableViewController<AvatarCustomizationSlotItemView>
{
    private AvatarCustomizationSlotItemView _view = null!;
    private IAvatarSkinSlotModifier _slot = null!;
    private IAvatarSkinSlotProvider _face = null!;
    private IAvatarCustomizationFacade? _item;

    private bool IsSelected => _slot.AttachmentId.CurrentValue == _view.AttachmentId;
    private bool IsUnlocked => _item?.GameItem.IsOwned.CurrentValue ?? true;
    private bool IsPricedBeyondCash => _item is { } item && item.GameItem.CurrencyType != CurrencyType.Cash;

    public void SetView(AvatarCustomizationSlotItemView view)
    {
        _view = view;
        _slot = avatar[view.SkinSlotType];
        _face = avatar[AvatarSkinSlotType.Face];
        if (data.GetIsGameItem(view.SkinSlotType)) _item = items[view.SkinSlotType, view.AttachmentId];
        SetIcon();
        view.SelectButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Select()).AddTo(Disposer);
        _slot.AttachmentId.Subscribe(this, static (_, c) => c.ApplyVisuals()).AddTo(Disposer);
        // Eyes and mouths take the skin's colour, so their pictures follow the face.
        if (view.SkinSlotType.UseSkinLookUp()) _face.AttachmentId.Subscribe(this, static (_, c) => c.SetIcon()).AddTo(Disposer);
        if (_item is not { } owned)
        {
            view.ShowLocked = false;
            view.ShowPurchaseButton = false;
            return;
        }
        owned.GameItem.IsOwned.Subscribe(this, static (isOwned, c) =>
        {
            c._view.ShowLocked = !isOwned;
            c._view.ShowPurchaseButton = !isOwned;
            c.ApplyVisuals();
        }).AddTo(Disposer);
        owned.Purchase.IsAffordable.Subscribe(view, static (affordable, v) => v.PurchaseButton.Interactable = affordable).AddTo(Disposer);
        view.PurchaseButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Buy()).AddTo(Disposer);
        view.PurchaseButton.OnInactiveButtonClicked().Subscribe(this, static (_, c) => c.NotEnough()).AddTo(Disposer);
        view.PurchaseButtonText = LocalizationService.Buy();
        view.PurchaseButtonCostText = LocalizationService.CurrencyAmountWithIcon(owned.Purchase.Cost, owned.Purchase.CurrencyType);
    }

    private void ApplyVisuals()
    {
        var selected = IsSelected;
        _view.IsSelected = selected;
        _view.ShowCheckmark = selected && IsUnlocked;
        _view.ShowGlowSprite = selected || IsPricedBeyondCash;
        _view.FrameColor = slotsConfig.GetFrameColor(selected);
    }

    private void SetIcon()
    {
        if (_view.LockIconImage) return;
        var type = _view.SkinSlotType;
        var setting = type.UseSkinLookUp()
            ? config.GetSpriteSettingForSkinEquivalent(type, _view.AttachmentId, _face.AttachmentId.CurrentValue, logger)
            : config.GetSpriteSetting(type, _view.AttachmentId, logger);
        _view.IconImage = setting.AvatarSprite;
    }

    public void Select()
    {
        var value = IsSelected ? 0 : _view.AttachmentId;
        // Only a change of what is shown rebuilds the avatar, and only that rebuild takes the overlay down again.
        if (value != _slot.AttachmentId.CurrentValue) loading.ShowLoading();
        var unlocked = IsUnlocked;
        _slot.SetAttachmentId(value, unlocked);
        if (unlocked) _slot.SetHasPermanentChange(true);
    }

    private void Buy()
    {
        if (_item is not { } item || !item.Purchase.TryPurchase()) return;
        if (!IsSelected)
        {
            Select();
            return;
        }
        // The preview becomes the kept attachment, a change the closing report counts like a worn item.
        _slot.SetAttachmentId(_view.AttachmentId, true);
        _slot.SetHasPermanentChange(true);
    }

    private void NotEnough()
    {
        if (_item is not { } item) return;
        var currency = item.Purchase.CurrencyType;
        // Customer points cannot be earned before the boosts' catalogue opens: the prompt says where they come from.
        var text = currency == CurrencyType.CustomerPoints && !unlocks[FeatureId.ComponentBoosts].IsUnlocked.CurrentValue
            ? LocalizationService.CatalogUnlockPrompt()
            : LocalizationService.NotEnoughCurrency(currency);
        banner.ShowBanner(text);
    }
}
