using Brasserio.Features.Cards;
using Brasserio.Features.FacebookBubble.Persistence;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FacebookBubble;

/// <summary>
/// Advertises the card a social login brings: a bubble for a few seconds after the idle-cash popup closes, a few
/// times a local day, while the card is still to be won.
/// </summary>
public sealed class FacebookBubbleModel : AbstractDisposableFeature, IFacebookBubbleProvider
{
    public const double MaxVisiblePerDay = 3;
    public const double CloseDelaySeconds = 5;
    public const CardId Card = CardId.Legendary2;

    private readonly IFacebookBubblePersistence _persistence;
    private readonly TimeProvider _clock;
    private readonly CardGameItemBundle? _card;
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly SerialDisposable _hide = new();

    public FacebookBubbleModel(IFacebookBubblePersistence persistence, ICardsCollectionProvider cards, IPanelManagementService panels, TimeProvider clock)
    {
        _persistence = persistence;
        _clock = clock;
        // A chain stage holds no cards, so it has nothing to advertise.
        _card = cards.TryGet(Card, out var card) ? card : null;
        _isVisible.AddTo(Disposer);
        _hide.AddTo(Disposer);
        panels.OnPanelClosed.Where(static type => type.IsAssignableTo(typeof(IIdleCashPanel))).Subscribe(_ =>
        {
            if (ShouldShowBubble()) ShowBubble();
        }).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;

    public bool ShouldShowBubble()
    {
        if (_card is null || _card.Provider.IsMaxLevel.CurrentValue) return false;
        UpdateLastShown();
        return _persistence.AmountShownToday.Value < MaxVisiblePerDay;
    }

    /// <summary>A new local calendar day starts the count again.</summary>
    public void UpdateLastShown()
    {
        var today = _clock.GetLocalNow().Date;
        if (today <= _persistence.LastBubbleShownAt.Value.Date) return;
        _persistence.AmountShownToday.Value = 0;
        _persistence.LastBubbleShownAt.Value = today;
    }

    public void ShowBubble()
    {
        _persistence.AmountShownToday.Value++;
        _isVisible.Value = true;
        // A second bubble gets its full time: the first one's hide is replaced.
        _hide.Disposable = Observable.Timer(TimeSpan.FromSeconds(CloseDelaySeconds), _clock).Subscribe(_isVisible, static (_, visible) => visible.Value = false);
    }
}
