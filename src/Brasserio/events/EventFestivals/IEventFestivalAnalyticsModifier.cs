using Brasserio.Features.Analytics;

namespace Brasserio.Features.EventFestivals;

/// <summary>Reports each step of a run, stamped with the current festival.</summary>
public interface IEventFestivalAnalyticsModifier
{
    void RunStarted(EventFestivalPaymentType paymentType);
    void RunContinued(EventFestivalPaymentType paymentType, int level);
    void RunCancelled(int level);
    void LevelProgressed(int newLevel);
    void RewardsClaimed(int level);
}
