namespace Brasserio.Features.DataPlatform;

public interface IRetryPolicy
{
    void IncrementRetryCount(string identifier);
    void ResetRetryCount(string identifier);

    /// <summary>How long to wait before the next attempt, or none to give up.</summary>
    TimeSpan? GetNextRetryInterval(string identifier, Exception lastException, TimeSpan remainingTime);
}
