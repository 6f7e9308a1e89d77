namespace Brasserio.Services.Brindle.VersionDesync;

public interface IVersionDesyncTracker
{
    /// <summary>An upload attempt was sent.</summary>
    void OnStartCall(string identifier);

    /// <summary>An upload ended: succeeded, failed for good or was cancelled.</summary>
    void OnEndCall(string identifier);
}
