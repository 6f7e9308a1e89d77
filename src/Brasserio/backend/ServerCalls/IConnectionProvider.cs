using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>Whether calls can reach their server now.</summary>
public interface IConnectionProvider
{
    ReadOnlyReactiveProperty<bool> IsConnected { get; }
}
