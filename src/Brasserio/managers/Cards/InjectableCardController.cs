using Brasserio.Features.Cards.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lifecycle;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>A card placed in another screen: its look, level and copies; it neither greys the card nor changes its locked look.</summary>
public sealed class InjectableCardController(CollectibleCardsConfig config, ICardsCollectionProvider cards, ICustomLifecycle lifecycle)
    : IInjectableViewController<InjectableCardView>
{
    private InjectableCardView? _view;

    public void SetView(InjectableCardView view) => _view = view;

    /// <summary>Ends the previous card's subscriptions and follows this one.</summary>
    public void Setup(CardId id)
    {
        var view = _view?.CardView ?? throw new InvalidOperationException($"{nameof(InjectableCardController)} has no view to show {id} on.");
        lifecycle.Reset();
        var card = cards[id].Provider;
        CardLook.Show(view, config, card);
        card.Level.Subscribe(level => view.LevelText = LocalizationService.Number(level)).AddTo(lifecycle);
        card.Amount.Subscribe(_ => CardCopies.Show(view, card)).AddTo(lifecycle);
    }
}
