/*
 * Connects one tooltip view to the rewards it explains. Two paths meet in the view: opening shows
 * the bubble and registers this controller with the input interception, whose callback hides it
 * again, while each feedback item is turned into a title and body. The reward type picks the
 * source of the texts: boosts and idle time are summed over the item collection, cards and chests
 * use their own item, personalized cards a simulated consumption, and the rest plain texts. The
 * constructor makes the subscriptions, so no further call is needed to start.
 */
using Brasserio.Engine;
using Brasserio.Features.Buttons;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.InputInterception;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.RewardTooltips;

/// <summary>
/// Opens the tooltip on its button, closes it on the next tap anywhere, and writes its texts whenever the rewards
/// change. A reward it cannot explain in detail still gets its type's plain texts; a tooltip never breaks its screen.
/// </summary>
public sealed class RewardItemToolTipController : AbstractDisposableFeature, IInputBlocker
{
    // The bubble is light: the white a dark card highlights with would vanish on it.
    private static readonly Rgba UnlevelledCardColour = Palette.AccentDark;

    private readonly ToolTipView _view;
    private readonly IRewardItemToolTipProvider _toolTipProvider;
    private readonly IInputInterceptionProvider _inputInterception;
    private readonly IGameItemCollectionProvider _gameItemCollection;
    private readonly CollectibleCardsConfig _collectibleCardsConfig;
    private readonly IPersonalizedCardConsumptionModifier _personalizedCardConsumption;
    private readonly IRewardItemToolTipTexts _texts;
    private readonly ILogger _logger;

    public RewardItemToolTipController(ToolTipView view, IRewardItemToolTipProvider toolTipProvider, IInputInterceptionProvider inputInterception,
        IGameItemCollectionProvider gameItemCollection, CollectibleCardsConfig collectibleCardsConfig,
        IPersonalizedCardConsumptionModifier personalizedCardConsumption, IRewardItemToolTipTexts texts, ILogger logger)
    {
        _view = view;
        _toolTipProvider = toolTipProvider;
        _inputInterception = inputInterception;
        _gameItemCollection = gameItemCollection;
        _collectibleCardsConfig = collectibleCardsConfig;
        _personalizedCardConsumption = personalizedCardConsumption;
        _texts = texts;
        _logger = logger;

        _view.OpenButton.OnButtonClicked().Subscribe(_ => Open()).AddTo(Disposer);
        // Lets code that holds just the view open the tooltip by the same path as the button.
        _view.Open = Open;
        // The property emits its current value on subscribing, so rewards set earlier are
        // localized at once. An empty reward set publishes null, which is filtered out here, so
        // Localize can rely on having an item.
        _toolTipProvider.FeedbackItem.IfNotNull().Subscribe(item => Localize(item!)).AddTo(Disposer);
    }

    /// <summary>
    /// There is no button of its own to close with; hiding is left to OnInterceptorClosed.
    /// </summary>
    public IButton? CloseButton => null;

    public void Open()
    {
        // Opening again while visible must not register this blocker a second time.
        if (_view.IsVisible) return;
        _view.IsVisible = true;
        _inputInterception.Open(this);
    }

    /// <summary>
    /// Also re-arms Open: if IsVisible stayed true, the guard there would ignore later taps.
    /// </summary>
    public void OnInterceptorClosed() => _view.IsVisible = false;

    private void Localize(FeedbackItem item)
    {
        // Boosts and idle time pass sub-type 0, since their value is a sum over the item's
        // sub-types and no single one stands for it.
        var (title, body) = item.GameItemType switch
        {
            GameItemType.IncomeBoost => (_texts.RewardItemToolTipTitle(GameItemType.IncomeBoost, 0),
                _texts.RewardItemToolTipBody(GameItemType.IncomeBoost, IncomeBoostFactor(item), 0)),
            GameItemType.IdleTime => (_texts.RewardItemToolTipTitle(GameItemType.IdleTime, 0),
                _texts.RewardItemToolTipBody(GameItemType.IdleTime, IdleTimeSeconds(item), 0)),
            GameItemType.CollectibleCard => Detailed<ICardGameItemProvider>(item, CardTexts),
            GameItemType.CollectibleCardsChest => Detailed<IChestGameItemProvider>(item, ChestTexts),
            GameItemType.PersonalizedCollectibleCard => PersonalizedCardTexts(item),
            _ => Plain(item),
        };
        _view.Title = title;
        _view.Body = body;
    }

    // The boost a purchase would bring: the surpluses of every matching item, owned or not, enabled or not.
    private double IncomeBoostFactor(FeedbackItem item)
    {
        var subTypes = SubTypes(item);
        // Factors of 1.5 and 2 give 1 + 0.5 + 1 = 2.5, the same adding of surpluses the owned
        // boosts use. With no matching boost the factor is 1.
        return 1 + _gameItemCollection.OfType<IIncomeBoostGameItemProvider>()
            .Where(boost => subTypes.Contains((int)boost.BoostType)).Sum(boost => boost.Factor - 1);
    }

    private double IdleTimeSeconds(FeedbackItem item)
    {
        // Adds up matching extensions whatever their ownership: 3600 and 7200 seconds give 10800,
        // and no match gives 0.
        var subTypes = SubTypes(item);
        return _gameItemCollection.OfType<IIdleTimeGameItemProvider>()
            .Where(extension => subTypes.Contains((int)extension.IdleTimeExtensionType)).Sum(extension => extension.Seconds);
    }

    private (string Title, string Body) CardTexts(ICardGameItemProvider card)
    {
        // An owned card is described by its present effect, one not yet owned by the effect its
        // next level would have.
        var value = card.HasAny.CurrentValue ? card.EffectValue.CurrentValue : card.NextLevelEffectValue.CurrentValue;
        // Ownership and level are tested separately, so an owned card below level 1 shows its
        // current effect in the unlevelled colour. From level 1 on, the colour comes from the
        // rarity's setting for light backgrounds.
        var colour = card.Level.CurrentValue < 1 ? UnlevelledCardColour : _collectibleCardsConfig.GetRaritySetting(card.Rarity).TextRarityOnLight;
        return (_texts.CardName(card.CardId), _texts.CardDescription(card.CardId, value, colour));
    }

    /// <summary>
    /// Beside the total, the body names the guaranteed rare and epic counts. They are read when the
    /// item is localized, so a later change in the chest shows once the rewards are set again.
    /// </summary>
    private (string Title, string Body) ChestTexts(IChestGameItemProvider chest) =>
        (_texts.ChestToolTipTitle(chest.ChestType), _texts.AdaptiveChestToolTipBody(
            chest.GetTotalCards(), chest.GetGuaranteedCardAmount(CardRarity.Rare), chest.GetGuaranteedCardAmount(CardRarity.Epic)));

    private (string Title, string Body) PersonalizedCardTexts(FeedbackItem item)
    {
        // Simulates the consumption to learn the amount and whether the outcome is fixed. The
        // first reward's sub-type is used, so the item must hold at least one original reward.
        var result = _personalizedCardConsumption.SimulateConsume(item.OriginalRewardItems[0].SubType);
        // Truncating drops the fraction rather than rounding: 3.9 is shown as 3.
        return (_texts.PersonalizedCardToolTipTitle(), _texts.PersonalizedCardToolTipBody((int)Math.Truncate(result.Amount), result.IsDeterministic));
    }

    // Cards and chests are explained from their own item; without one the player still reads what the reward is.
    private (string Title, string Body) Detailed<TProvider>(FeedbackItem item, Func<TProvider, (string, string)> texts)
    {
        // The first reward stands for the whole item; differing sub-types after it do not affect
        // the texts.
        var reward = item.OriginalRewardItems[0];
        // Contains is asked before Item, so a reward missing from the collection falls through to
        // the plain texts. The type test sends an entry of another kind the same way.
        if (_gameItemCollection.Contains(reward.GameItemType, reward.SubType)
            && _gameItemCollection.Item(reward.GameItemType, reward.SubType) is TProvider provider)
            return texts(provider);
        _logger.Error($"[RewardToolTip] No {typeof(TProvider).Name} for type: {reward.GameItemType} with subtype: {reward.SubType}; showing the plain texts.");
        return Plain(item);
    }

    private (string Title, string Body) Plain(FeedbackItem item)
    {
        // The sub-type comes from the first reward alone, while the value is the display value of
        // the whole feedback item.
        var subType = item.OriginalRewardItems[0].SubType;
        return (_texts.RewardItemToolTipTitle(item.GameItemType, subType), _texts.RewardItemToolTipBody(item.GameItemType, item.DisplayValue, subType));
    }

    /// <summary>
    /// Being a set, it holds a sub-type once even if several rewards share it, so the sums above
    /// count each matching item once, not once per reward.
    /// </summary>
    private static HashSet<int> SubTypes(FeedbackItem item) => item.OriginalRewardItems.Select(reward => reward.SubType).ToHashSet();

    /// <summary>
    /// Holds the shared services, so a caller supplies just the view and the provider of its
    /// rewards.
    /// </summary>
    public sealed class Factory(IInputInterceptionProvider inputInterception, IGameItemCollectionProvider gameItemCollection,
        CollectibleCardsConfig collectibleCardsConfig, IPersonalizedCardConsumptionModifier personalizedCardConsumption,
        IRewardItemToolTipTexts texts, ILogger logger, IDisposer disposer) : IFactory<ToolTipView, IRewardItemToolTipProvider, RewardItemToolTipController>
    {
        public RewardItemToolTipController Create(ToolTipView view, IRewardItemToolTipProvider toolTipProvider)
        {
            var controller = new RewardItemToolTipController(view, toolTipProvider, inputInterception, gameItemCollection,
                collectibleCardsConfig, personalizedCardConsumption, texts, logger);
            // Runs after the constructor, which has by then already added its subscriptions to the
            // controller's own Disposer.
            controller.Inject(disposer);
            return controller;
        }
    }
}
