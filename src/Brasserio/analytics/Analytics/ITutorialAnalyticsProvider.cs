using Brasserio.Features.Tutorials;

namespace Brasserio.Features.Analytics;

/// <summary>The one analytics sink of tutorial events.</summary>
public interface ITutorialAnalyticsProvider
{
    void OnTutorialEvent(TutorialEvent tutorialEvent);
}
