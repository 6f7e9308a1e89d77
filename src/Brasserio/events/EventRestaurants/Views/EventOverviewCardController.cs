/*
 * Adds a description to the card view that its base class drives, and sends the text out through a
 * callback instead of owning a label. Setup and ShowCard both go through FollowDescription, which
 * swaps the subscription held in _description, so only the card shown last keeps writing the text.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The legendary card of the overview in the cards' own view, with what it does: held, its effect now, else at its next level.</summary>
public sealed class EventOverviewCardController : CardController
{
    private readonly Action<string> _showDescription;
    private readonly SerialDisposable _description = new();

    public EventOverviewCardController(CardId cardId, CardView view, CollectibleCardsConfig config, ICardsCollectionProvider cards, Action<string> showDescription,
        IDisposer disposer) : base(cardId, view, config, cards)
    {
        _showDescription = showDescription;
        Inject(disposer);
        _description.AddTo(Disposer);
    }

    protected override void Setup() => FollowDescription();

    public void ShowCard(CardId cardId)
    {
        // The id changes first, since FollowDescription subscribes to whatever CardProvider
        // returns at that moment.
        SetCardId(cardId);
        FollowDescription();
    }

    private void FollowDescription()
    {
        var card = CardProvider;
        // HasAny emits on subscribing, so the new card is described at once. Assigning then
        // disposes the previous card's subscription.
        _description.Disposable = Observable.Merge(card.Level.AsUnitObservable(), card.RelativeAmount.AsUnitObservable(), card.NextLevelCost.AsUnitObservable(),
                card.HasAny.AsUnitObservable())
            .Subscribe(this, static (_, controller) => controller.Describe());
    }

    private void Describe()
    {
        var card = CardProvider;
        var value = card.HasAny.CurrentValue ? card.EffectValue.CurrentValue : card.NextLevelEffectValue.CurrentValue;
        _showDescription(LocalizationService.CardDescription(CardId, value, Config.GetRaritySetting(card.Rarity).TextRarity));
    }
}
