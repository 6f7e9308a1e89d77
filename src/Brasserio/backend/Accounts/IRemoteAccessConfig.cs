namespace Brasserio.Services.Halvard;

/// <summary>How a service's calls retry and time out.</summary>
public interface IRemoteAccessConfig
{
    /// <summary>Retries after the first attempt, for an error series and a time-out series alike.</summary>
    int MaxRetryCount { get; }

    /// <summary>How long an attempt may stand still before it times out.</summary>
    TimeSpan Timeout { get; }

    TimeSpan TimeUntilRetry { get; }
}
