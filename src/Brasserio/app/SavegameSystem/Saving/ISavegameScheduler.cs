using R3;

namespace Brasserio.Features.SavegameSystem.Saving;

public interface ISavegameScheduler
{
    /// <summary>Sent just before every save with all savers, never before a timed save.</summary>
    Observable<Unit> OnBeforeSaving { get; }

    /// <summary>Sent just before each timed save, so records stamped at saves are never older than one save interval.</summary>
    Observable<Unit> OnBeforeTimedSave { get; }

    void SaveAll();
    void Suspend();
    void Resume();
}
