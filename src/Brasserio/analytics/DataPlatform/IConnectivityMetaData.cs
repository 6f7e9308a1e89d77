using R3;

namespace Brasserio.Features.DataPlatform;

public interface IConnectivityMetaData : IMetadata, IDisposable
{
    /// <summary>The hub's endpoint is valid and the device online.</summary>
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
}
