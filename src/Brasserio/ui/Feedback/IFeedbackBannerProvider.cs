using R3;

namespace Brasserio.Features.Feedback;

public interface IFeedbackBannerProvider
{
    /// <summary>Each banner's text, already in the player's language.</summary>
    Observable<string> OnShowBanner { get; }
}
