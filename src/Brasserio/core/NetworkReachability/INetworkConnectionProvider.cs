using R3;

namespace Brasserio.Packages.Network;

public interface INetworkConnectionProvider
{
    /// <summary>True while the device can reach any network.</summary>
    ReadOnlyReactiveProperty<bool> IsConnected { get; }
}
