using R3;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>The cloud save's view of the machine's connection: it offers a sync only while online.</summary>
public interface INetworkConnectionProvider
{
    ReadOnlyReactiveProperty<bool> IsConnected { get; }
}
