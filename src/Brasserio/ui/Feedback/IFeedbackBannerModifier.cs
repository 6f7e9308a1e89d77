namespace Brasserio.Features.Feedback;

/// <summary>Says briefly why something cannot be done: not enough gems, coming soon, an unlock condition.</summary>
public interface IFeedbackBannerModifier : IFeedbackBannerProvider
{
    void ShowBanner(string text);
}
