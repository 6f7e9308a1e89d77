using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.InstantCustomers;
using Brasserio.Features.TimeSkip;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Bubbles;

/// <summary>
/// Gives each instant bonus of the side bar its bubble controller and slides the bubble in while the bonus can be
/// taken and out when it cannot. A bonus that becomes available while the bar is full gets no place until its
/// availability changes again.
/// </summary>
public sealed class SlidingBubbleSideBarController : AbstractDisposableFeature, IInitializable
{
    private readonly SlidingBubbleSideBarView _view;
    private readonly IEnumerable<IInstantBonusProvider> _providers;
    private readonly IDispatcher _dispatcher;
    private readonly IFactory<ISlidingBubbleView, InstantCashCharacterBubbleController> _cashBubbles;
    private readonly IFactory<ISlidingBubbleView, InstantTimeSkipBubbleController> _timeSkipBubbles;
    private readonly IFactory<ISlidingBubbleView, InstantCustomersBubbleController> _customersBubbles;

    public SlidingBubbleSideBarController(SlidingBubbleSideBarView view, IEnumerable<IInstantBonusProvider> providers,
        IFactory<ISlidingBubbleView, InstantCashCharacterBubbleController> cashBubbles,
        IFactory<ISlidingBubbleView, InstantTimeSkipBubbleController> timeSkipBubbles,
        IFactory<ISlidingBubbleView, InstantCustomersBubbleController> customersBubbles, IDispatcher dispatcher)
    {
        _dispatcher = dispatcher;
        _view = view;
        _providers = providers;
        _cashBubbles = cashBubbles;
        _timeSkipBubbles = timeSkipBubbles;
        _customersBubbles = customersBubbles;
    }

    public void Initialize()
    {
        _cashBubbles.Create(_view[InstantBonusType.InstantCash]);
        _timeSkipBubbles.Create(_view[InstantBonusType.InstantSunrise]);
        _customersBubbles.Create(_view[InstantBonusType.InstantCustomers]);
        foreach (var provider in _providers.Where(p => _view.Has(p.InstantBonusType)))
        {
            var bubble = _view[provider.InstantBonusType];
            bubble.SetIsActive(false);
            provider.IsAvailable.Subscribe(available => OnIsAvailableChanged(bubble, available)).AddTo(Disposer);
        }
    }

    private void OnIsAvailableChanged(ISlidingBubbleView bubble, bool available)
    {
        if (!available)
        {
            bubble.SlideOut();
            return;
        }
        // The bar lays the bubble out at its end first, so it slides in at its new place a frame later.
        if (_view.TryAttach(bubble)) _dispatcher.EveryUpdate.Take(1).Subscribe(_ => bubble.SlideIn()).AddTo(Disposer);
    }
}
