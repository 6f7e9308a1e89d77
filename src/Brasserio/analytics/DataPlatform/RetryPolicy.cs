namespace Brasserio.Features.DataPlatform;

/// <summary>Retry counts by identifier, and the rule that a wait longer than the time left starts the next attempt at once.</summary>
public abstract class RetryPolicy(IDataPlatformConfig config) : IRetryPolicy
{
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();

    protected IDataPlatformConfig Config { get; } = config;

    public void IncrementRetryCount(string identifier)
    {
        lock (_lock) _counts[identifier] = GetRetryCount(identifier) + 1;
    }

    public void ResetRetryCount(string identifier)
    {
        lock (_lock) _counts.Remove(identifier);
    }

    protected int GetRetryCount(string identifier)
    {
        lock (_lock) return _counts.GetValueOrDefault(identifier);
    }

    /// <summary>Only a transient hub failure or a cancelled operation is worth another try.</summary>
    public static bool IsRetryableException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        return exception switch
        {
            EventHubsException hub => hub.IsTransient,
            OperationCanceledException => true,
            _ => false,
        };
    }

    public TimeSpan? GetNextRetryInterval(string identifier, Exception lastException, TimeSpan remainingTime)
    {
        if (OnGetNextRetryInterval(identifier, lastException) is not { } interval) return null;
        return remainingTime.TotalSeconds < Math.Max(interval.TotalSeconds, Config.TimerToleranceSeconds) ? TimeSpan.Zero : interval;
    }

    protected abstract TimeSpan? OnGetNextRetryInterval(string identifier, Exception lastException);
}
