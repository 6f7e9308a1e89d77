using R3;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Tells the interface, once, that an unreadable savegame was put aside and a fresh game started.</summary>
public interface ISavegameRecoveryProvider
{
    /// <summary>The last recovery the player has not been told about yet; null when there is none.</summary>
    ReadOnlyReactiveProperty<SavegameRecovery?> PendingNotice { get; }

    /// <summary>The player has been told; the notice is not shown again.</summary>
    void Acknowledge();
}
