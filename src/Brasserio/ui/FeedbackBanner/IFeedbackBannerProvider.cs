using R3;

namespace Brasserio.Features.FeedbackBanner;

public interface IFeedbackBannerProvider
{
    /// <summary>The text on show, empty while no banner is.</summary>
    ReadOnlyReactiveProperty<string> Text { get; }
}
