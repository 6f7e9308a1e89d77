using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Feedback;

/// <summary>Shows every banner text; a new one during a banner replaces it and starts the banner again.</summary>
public sealed class FeedbackBannerController : AbstractDisposableFeature, IInitializable
{
    private readonly FeedbackBannerView _feedbackBannerView;
    private readonly IFeedbackBannerProvider _feedbackBannerProvider;

    public FeedbackBannerController(FeedbackBannerView feedbackBannerView, IFeedbackBannerProvider feedbackBannerProvider)
    {
        _feedbackBannerView = feedbackBannerView;
        _feedbackBannerProvider = feedbackBannerProvider;
        feedbackBannerView.Prepare();
    }

    public void Initialize() => _feedbackBannerProvider.OnShowBanner.Subscribe(_feedbackBannerView.ShowText).AddTo(Disposer);
}
