using R3;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>
/// Tells the interface, once each, what happened to the savegame: an unreadable one put aside and a fresh game
/// started, or a file that cannot be written.
/// </summary>
public interface ISavegameRecoveryProvider
{
    /// <summary>The first notice the player has not been told about yet; null when there is none.</summary>
    ReadOnlyReactiveProperty<SavegameNotice?> PendingNotice { get; }

    /// <summary>The player has been told; the next notice, if any, becomes the pending one.</summary>
    void Acknowledge();
}
