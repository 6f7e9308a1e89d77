namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>A writer whose main-file writes run in the background and can be waited for.</summary>
public interface IPendingSavegameWrite
{
    /// <summary>Waits for the last issued write; false when it did not finish within <paramref name="timeout"/>.</summary>
    bool WaitForPendingWrite(TimeSpan timeout);
}
