/*
 * Relays each banner text to whoever is subscribed at that moment; the subject keeps nothing, so a
 * text sent before the controller subscribes is not shown later.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Feedback;

public sealed class FeedbackBannerModel : AbstractDisposableFeature, IFeedbackBannerModifier
{
    private readonly Subject<string> _onShowBanner;

    public FeedbackBannerModel() => _onShowBanner = new Subject<string>().AddTo(Disposer);

    public Observable<string> OnShowBanner => _onShowBanner;

    public void ShowBanner(string text) => _onShowBanner.OnNext(text);
}
