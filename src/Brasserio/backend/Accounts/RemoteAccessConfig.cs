namespace Brasserio.Services.Halvard;

/// <summary>The designers' retry and time-out numbers, in whole seconds.</summary>
public sealed record RemoteAccessConfig(int MaxRetryCount, int TimeoutSeconds, int TimeUntilRetrySeconds) : IRemoteAccessConfig
{
    public TimeSpan Timeout => TimeSpan.FromSeconds(TimeoutSeconds);

    public TimeSpan TimeUntilRetry => TimeSpan.FromSeconds(TimeUntilRetrySeconds);
}
