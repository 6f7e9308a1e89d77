/*
 * Fills a reward card's view from the card it names and keeps it current. SetView looks the card
 * up once by the view's CardId, then one handler redraws the whole view whenever the level, the
 * relative amount or the next level's cost changes.
 */
using Brasserio.Features.Cards.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>A reward card: its look, level, copies and whether it is owned, never greyed out.</summary>
public sealed class RewardCardGameItemController(CollectibleCardsConfig config, ICardsCollectionProvider cards)
    : AbstractDisposableFeature, IInjectableViewController<RewardCardGameItemView>
{
    public void SetView(RewardCardGameItemView view)
    {
        var card = cards[view.CardId].Provider;
        // Level gives its current value on subscribing, so the view is filled at once and not only
        // after a change.
        Observable.Merge(card.Level.AsUnitObservable(), card.RelativeAmount.AsUnitObservable(), card.NextLevelCost.AsUnitObservable())
            .Subscribe(_ =>
            {
                CardLook.Show(view.CardView, config, card);
                view.CardView.LevelText = LocalizationService.Number(card.Level.CurrentValue);
                // Set from ownership on each redraw, so a card gained while the view is open
                // changes too.
                view.CardView.IsUnlocked = card.HasAny.CurrentValue;
                CardCopies.Show(view.CardView, card);
            }).AddTo(Disposer);
    }
}
