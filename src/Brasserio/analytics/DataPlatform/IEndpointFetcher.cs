using R3;

using Brasserio.Contracts.Analytics;

namespace Brasserio.Features.DataPlatform;

public interface IEndpointFetcher : IDisposable
{
    /// <summary>The latest document; none before the first one arrived.</summary>
    ReadOnlyReactiveProperty<EndpointDocument?> Endpoint { get; }

    /// <summary>The latest document has more than five minutes of validity left.</summary>
    ReadOnlyReactiveProperty<bool> IsEndpointValid { get; }
}
