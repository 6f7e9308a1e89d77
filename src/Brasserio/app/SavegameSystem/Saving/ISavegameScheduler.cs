using R3;

namespace Brasserio.Features.SavegameSystem.Saving;

public interface ISavegameScheduler
{
    /// <summary>Sent just before every save with all savers, never before a timed save.</summary>
    Observable<Unit> OnBeforeSaving { get; }

    void SaveAll();
    void Suspend();
    void Resume();
}
