using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>
/// What the recurring and tiered offers' bubbles share: follow the offer's current step, hide the bubble the moment
/// the step changes, then show it while the new step is active and the shop is on, with the step's time left.
/// </summary>
public sealed class SteppedOfferBubble : IDisposable
{
    private readonly TimedBubbleView _view;
    private readonly IShopProvider _shop;
    // The current step's subscriptions; a new step ends the previous step's.
    private readonly SerialDisposable _step = new();
    private readonly IDisposable _steps;

    public SteppedOfferBubble(TimedBubbleView view, ISteppedOfferProvider offer, IShopProvider shop)
    {
        _view = view;
        _shop = shop;
        _steps = offer.CurrentStepModifier.Subscribe(OnCurrentStepChanged);
    }

    public void OnCurrentStepChanged(IOfferStepModifier? step)
    {
        _view.IsVisible = false;
        if (step is null)
        {
            _step.Disposable = null;
            return;
        }
        _step.Disposable = Disposable.Combine(
            step.IsActive.AsUnitObservable().Merge(_shop.IsEnabled.AsUnitObservable()).Subscribe(_ => _view.IsVisible = IsBubbleVisible(step)),
            step.RemainingSeconds.Subscribe(_view.SetRemainingSeconds));
    }

    public bool IsBubbleVisible(IOfferStepProvider step) => step.IsActive.CurrentValue && _shop.IsEnabled.CurrentValue;

    public void Dispose()
    {
        _steps.Dispose();
        _step.Dispose();
    }
}
