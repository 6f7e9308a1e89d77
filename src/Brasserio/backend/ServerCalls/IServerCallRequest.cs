namespace Brasserio.Packages.ServerCalls;

/// <summary>A request as the call framework sees it: its stall time-out and its retry policy.</summary>
public interface IServerCallRequest
{
    /// <summary>How long an attempt may go without progress before it times out.</summary>
    TimeSpan Timeout { get; }

    /// <summary>Whether an attempt that yields no result still succeeds.</summary>
    bool NullIsValidResult { get; }

    bool ShouldRetryOnTimeout(int retriesSoFar);

    bool ShouldRetryOnError(Exception error, int retriesSoFar);

    TimeSpan TimeUntilRetry { get; }

    /// <summary>
    /// Whether the failure is an answer the design expects (the conflict of a link to an account another player holds):
    /// the caller handles it, so it is logged once at Info, without the answer's body, and never as an error.
    /// </summary>
    bool IsExpectedAnswer(Exception error) => false;
}
