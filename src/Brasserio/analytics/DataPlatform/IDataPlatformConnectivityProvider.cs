using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>What the event pipeline is connected through: its online state, its web access and its two clocks.</summary>
public interface IDataPlatformConnectivityProvider
{
    ReadOnlyReactiveProperty<bool> ClientIsOnline { get; }

    IObservableWWW ObservableWWW { get; }

    /// <summary>The network's real clock, whose timers fire on the main thread.</summary>
    TimeProvider MainThreadScheduler { get; }

    /// <summary>The clock of the cache's back-off and the queue's pacing: the same real clock in the game.</summary>
    TimeProvider AsyncScheduler { get; }
}
