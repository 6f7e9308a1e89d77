using R3;

namespace Brasserio.Features.Sessions;

public interface IOfflineTimeProvider
{
    /// <summary>Whole seconds the restaurant was left before the current session.</summary>
    ReadOnlyReactiveProperty<long> OfflineSeconds { get; }
}
