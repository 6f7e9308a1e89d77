using R3;

namespace Brasserio.Services.IapClient;

/// <summary>A store's own dialog that asks the player about a purchase: while it asks, nothing of the game waits over it.</summary>
public interface IStorePlayerDialog
{
    ReadOnlyReactiveProperty<bool> IsAskingPlayer { get; }
}
