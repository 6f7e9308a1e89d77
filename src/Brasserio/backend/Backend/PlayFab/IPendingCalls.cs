namespace Brasserio.Services.Backend.PlayFab;

/// <summary>For the quit: the calls already sent may finish on their own threads while the main thread waits.</summary>
public interface IPendingCalls
{
    /// <summary>Blocks until every call sent so far has its answer, or the limit has passed; false when some had none by then.</summary>
    bool WaitForPendingCalls(TimeSpan limit);
}
