using R3;

namespace Brasserio.Features.SavegameSystem;

public interface ISavegameLifecycleProvider
{
    /// <summary>One signal per new-player savegame, sent before it is built.</summary>
    Observable<Unit> OnLocalSavegameCreated { get; }
}
