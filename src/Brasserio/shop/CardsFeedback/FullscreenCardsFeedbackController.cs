using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.ChestShop;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RevealAnimations;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.CardsFeedback;

/// <summary>
/// Reveals each card entry of the feedback queue over whatever is open; a tap or the back key skips to the card's final
/// state. Closing the panel after the last entry of a run gives the chest selection its chest back, so a chest bought
/// in the chest shop can be bought again.
/// </summary>
public sealed class FullscreenCardsFeedbackController : RevealPanelController<FullscreenCardsFeedbackView>
{
    private readonly ICardsCollectionProvider _cardsCollectionProvider;
    private readonly CollectibleCardsConfig _collectibleCardsConfig;
    private readonly IChestShopSelectionModifier _chestShopSelection;
    private readonly SerialDisposable _panelCloseDisposer = new();

    public FullscreenCardsFeedbackController(Lazy<FullscreenCardsFeedbackView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IFullscreenFeedbackStrategy fullscreenFeedbackStrategy, ICardsCollectionProvider cardsCollectionProvider,
        CollectibleCardsConfig collectibleCardsConfig, IChestShopSelectionModifier chestShopSelection, IBackButtonService backButtonService)
        : base(view, panelOpenStrategy, openPanelService, disposer, fullscreenFeedbackStrategy, backButtonService,
            static e => e.FeedbackItem.GameItemType == GameItemType.CollectibleCard)
    {
        _cardsCollectionProvider = cardsCollectionProvider;
        _collectibleCardsConfig = collectibleCardsConfig;
        _chestShopSelection = chestShopSelection;
        _panelCloseDisposer.AddTo(disposer);
    }

    protected override void Show(FeedbackItemEvent entry)
    {
        var view = View;
        var item = entry.FeedbackItem.OriginalRewardItems[0];
        var cardId = (CardId)item.SubType;
        var card = _cardsCollectionProvider[cardId].Provider;
        var rarity = card.Rarity;
        var setting = _collectibleCardsConfig.GetRaritySetting(rarity);
        var rewardAmount = (int)Math.Truncate(item.Amount);

        view.PlusCardsText = LocalizationService.PlusCardsOfRarity(rarity, rewardAmount);
        view.CardsGlowSprite = setting.CardGlowSprite;
        view.CardsBackGlowColor = setting.CardBackGlowColor;
        view.NewBadgeText = LocalizationService.New();

        var cardView = view.CardView;
        cardView.CardIcon = _collectibleCardsConfig.GetSprite(cardId);
        cardView.NameText = LocalizationService.CardName(cardId);
        cardView.SetRarityVisuals(setting);
        cardView.IsUnlocked = true;
        cardView.LevelText = card.Level.CurrentValue.ToString(System.Globalization.CultureInfo.InvariantCulture);

        view.RarityText = LocalizationService.RarityName(rarity);
        view.RarityTextColor = setting.TextRarity;
        view.DescriptionColor = setting.TextDescription;
        view.DetailGradient.Vertex2 = setting.PanelBGGradientTop;
        view.DetailGradient.Vertex1 = setting.PanelBGGradientBottom;
        view.DetailOutlineColor = setting.PanelFrameGradientTop;

        Open();
        StartReveal(card, cardId, rarity, setting.TextRarity, rewardAmount);

        // The run's slots are renumbered at every re-sort, so the last one shown is always "total of total".
        if (entry.FeedbackSlot == entry.TotalFeedbackSlots)
            _panelCloseDisposer.Disposable = view.OnVisibleChanged.Where(visible => !visible).Take(1)
                .Subscribe(_ => _chestShopSelection.SetSelectedChestPackageId(_chestShopSelection.SelectedChestPackageId.CurrentValue));
    }

    private void StartReveal(ICardGameItemProvider card, CardId cardId, CardRarity rarity, Engine.Rgba highlight, int rewardAmount)
    {
        var isMaxLevel = card.IsMaxLevel.CurrentValue;
        var currentLevel = card.Level.CurrentValue;
        // The bar climbs by the copies the card's level counts, as the inventory shows them: a card switched off here
        // (every card in the event restaurant) counts none, so its reward moves neither its bar nor its level.
        var currentCardAmount = card.GetCostAtLevel(currentLevel) + card.RelativeAmount.CurrentValue;
        var steps = CardLevelSteps.GetStepItems(card, currentCardAmount, Math.Min(rewardAmount, currentCardAmount), currentLevel, isMaxLevel);
        var animation = View.CardFeedbackAnimationView;
        var tween = animation.PlayCardTween(cardId, rarity, card.Amount.CurrentValue - rewardAmount <= 0, isMaxLevel, highlight, steps, card.EffectValue.CurrentValue);
        Reveal(animation, tween, () => animation.SkipAnimation(cardId, isMaxLevel, currentLevel, card.EffectValue.CurrentValue, card.RelativeAmount.CurrentValue,
            isMaxLevel ? 0 : card.NextLevelCost.CurrentValue, highlight));
    }
}
