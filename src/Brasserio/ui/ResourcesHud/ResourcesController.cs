using Brasserio.Features.Currencies;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>
/// Drives one counter: from the frame after it is given its view, every balance rolls the label, and every roll time
/// set for the currency applies and rolls again to the current balance.
/// </summary>
public sealed class ResourcesController : AbstractDisposableFeature, IInjectableViewController<ResourcesHudView>
{
    private readonly IResourcesHudCollectionProvider _counters;
    private readonly ICurrencyCollectionProvider _currencies;
    private readonly FrameProvider _frames;

    public ResourcesController(IResourcesHudCollectionProvider counters, ICurrencyCollectionProvider currencies, FrameProvider frames)
    {
        _counters = counters;
        _currencies = currencies;
        _frames = frames;
    }

    public void SetView(ResourcesHudView view)
    {
        var counter = _counters[view.CurrencyType];
        var currency = _currencies.Item(view.CurrencyType);
        Observable.TimerFrame(1, _frames).Subscribe(_ =>
        {
            currency.Amount.Subscribe(view.DoResourceAnimation).AddTo(Disposer);
            counter.AnimationSeconds.Subscribe(seconds =>
            {
                view.SetAnimationSeconds(seconds);
                view.DoResourceAnimation(currency.Amount.CurrentValue);
            }).AddTo(Disposer);
        }).AddTo(Disposer);
    }
}
