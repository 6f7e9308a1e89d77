namespace Brasserio.Features.FeedbackBanner;

/// <summary>The short banner that says why a tap did nothing (not enough gems, not enough copies).</summary>
public interface IFeedbackBannerModifier : IFeedbackBannerProvider
{
    void ShowBanner(string text);
}
