/*
 * Fills the conversion popup from the current step's package and binds its card to the player's
 * copy. A step change runs through the base class first, which stores the package and calls
 * UpdateRewardItemTexts for the texts, picture and tooltips; only then is the card subscribed. The
 * card's subscriptions live in a serial disposable, so a new step's card replaces the previous
 * one. The two static helpers format the card caption and the value badge.
 */
using System.Globalization;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>
/// The conversion deal's popup: the gems and the epic card of the step's package, the card following the player's own
/// copy of it (level, copies, owned) while the popup shows, and the step's value as "+N%".
/// </summary>
public sealed class FullscreenTieredConversionOfferController(Lazy<FullscreenTieredConversionOfferView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, IRewardItemToolTipFactory toolTips, IIapPackageCollectionProvider packages, IIapService store,
    INetworkConnectionService network, TimeProvider clock, TieredOffersConfig config, ITieredOfferCollectionProvider offers, CollectibleCardsConfig cardsConfig,
    ICardsCollectionProvider cards)
    : FullscreenTieredOfferController<FullscreenTieredConversionOfferView>(view, panelOpenStrategy, openPanelService, disposer, toolTips, packages, store,
        network, clock, config, offers[TieredOfferType.ExtremeConversionOffer])
{
    /// <summary>
    /// Assigning a new subscription disposes the one before it, and the disposer ends the last one
    /// together with the popup.
    /// </summary>
    private readonly SerialDisposable _card = new SerialDisposable().AddTo(disposer);

    protected override void Localize()
    {
        // The base sets the captions shared by the stepped popups; only the badge's label is added
        // here.
        base.Localize();
        View.ValueText = LocalizationService.Value();
    }

    protected override void OnCurrentStepChanged(IOfferStepModifier step)
    {
        // Must run first: it sets IapPackageModifier, which the next line dereferences, and it
        // ends the former step's price and countdown subscriptions.
        base.OnCurrentStepChanged(step);
        if (IapPackageModifier!.RewardItems.FirstOrDefault(r => r.GameItemType == GameItemType.CollectibleCard) is not { } reward) return;
        // For a card reward the SubType holds the card's id, so it can be cast and used as the key
        // into the collection.
        var card = cards[(CardId)reward.SubType].Provider;
        var cardView = View.CardView;
        // One combined disposable covers all three subscriptions, so the former card stops writing
        // to the shared view as a whole. The copies callback ignores the emitted amount because
        // CardCopies.Show takes the card itself.
        _card.Disposable = Disposable.Combine(
            card.HasAny.Subscribe(cardView, static (owned, v) => v.IsUnlocked = owned),
            card.Level.Subscribe(cardView, static (level, v) => v.LevelText = LocalizationService.Number(level)),
            card.Amount.Subscribe((cardView, card), static (_, s) => CardCopies.Show(s.cardView, s.card)));
        CardLook.Show(cardView, cardsConfig, card);
    }

    protected override void UpdateRewardItemTexts(IapId iapId, RestaurantId restaurantId, int percentage, IRewardItem[] rewardItems)
    {
        // Both lookups come before any text is written: a package lacking gems or a card throws
        // here and leaves the previous step's texts whole.
        var gems = RewardsOfType(rewardItems, GameItemType.Gems, "conversion deal");
        var cardRewards = RewardsOfType(rewardItems, GameItemType.CollectibleCard, "conversion deal");
        View.BubbleText = LocalizationService.ExtremeConversionOfferBubbleDescription(iapId, restaurantId);
        View.ValuePercentageText = ValuePercentage(percentage);
        // The caption shows the amount of the first gems reward only, while the tooltip below
        // receives all of them.
        View.LeftRewardText = LocalizationService.SteppedOfferRewardItemDescription(GameItemType.Gems, gems[0].Amount);
        View.RightRewardText = CardRewardText(cardRewards[0], cards[(CardId)cardRewards[0].SubType].Provider.Rarity);
        View.LeftRewardSprite = UiSprite.Picture("GemHeap", Palette.Gems);
        LeftToolTipModifier.SetRewardItems(gems);
        RightToolTipModifier.SetRewardItems(cardRewards);
    }

    // The rarity alone reads as one copy; later steps grant several, and say so.
    public static string CardRewardText(IRewardItem reward, CardRarity rarity) => reward.Amount > 1
        ? LocalizationService.SteppedOfferCardRewardDescription(rarity) + " " + LocalizationService.AmountTimesX(reward.Amount)
        : LocalizationService.SteppedOfferCardRewardDescription(rarity);

    /// <summary>
    /// The plus is a literal part of the format, so 250 gives "+250%"; the invariant culture keeps
    /// the output the same in all languages.
    /// </summary>
    public static string ValuePercentage(int percentage) => string.Format(CultureInfo.InvariantCulture, "+{0}%", percentage);
}
