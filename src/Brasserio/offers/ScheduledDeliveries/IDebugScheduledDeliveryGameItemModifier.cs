namespace Brasserio.Features.ScheduledDeliveries;

public interface IDebugScheduledDeliveryGameItemModifier
{
    /// <summary>Puts the delivery's run at <paramref name="claimed"/> deliveries, the last claimed at the local time given.</summary>
    void SetClaimed(int claimed, DateTime lastClaimedAt);
}
