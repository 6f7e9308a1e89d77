using Brasserio.Features.Cards.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>
/// Shows one card on a card view: picture, name and rarity look, and from the card item its level, whether it
/// is owned (the grey look when not) and its copies. Choosing another card ends the previous card's subscriptions.
/// </summary>
public abstract class CardController : AbstractDisposableFeature
{
    private readonly CardView _view;
    private readonly ICardsCollectionProvider _cards;
    private readonly SerialDisposable _cardSubscriptions = new();

    protected CardController(CardId cardId, CardView view, CollectibleCardsConfig config, ICardsCollectionProvider cards)
    {
        CardId = cardId;
        _view = view;
        Config = config;
        _cards = cards;
        _cardSubscriptions.AddTo(Disposer);
    }

    public CardId CardId { get; private set; }

    /// <summary>The current card's item, looked up on every use.</summary>
    public ICardGameItemProvider CardProvider => _cards[CardId].Provider;

    protected CollectibleCardsConfig Config { get; }

    public void Initialize()
    {
        SubscribeToCard();
        CardLook.Show(_view, Config, CardProvider);
        Setup();
    }

    public void SetCardId(CardId cardId)
    {
        CardId = cardId;
        SubscribeToCard();
        CardLook.Show(_view, Config, CardProvider);
    }

    protected virtual void Setup() { }

    protected virtual void OnIsUnlockedChanged(bool owned)
    {
        _view.SetIsUnlocked(owned);
        _view.SetSharedMaterial(owned ? null : Config.GrayScaleMaterial);
    }

    private void SubscribeToCard()
    {
        var subscriptions = new CompositeDisposable();
        _cardSubscriptions.Disposable = subscriptions;
        var card = CardProvider;
        card.Level.Subscribe(level => _view.LevelText = LocalizationService.Number(level)).AddTo(subscriptions);
        card.HasAny.Subscribe(OnIsUnlockedChanged).AddTo(subscriptions);
        card.Amount.Subscribe(_ => CardCopies.Show(_view, card)).AddTo(subscriptions);
    }
}
