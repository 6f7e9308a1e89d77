using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>What the event pipeline is connected through: its online state, its web access and its two clocks.</summary>
public interface IDataPlatformConnectivityProvider
{
    ReadOnlyReactiveProperty<bool> ClientIsOnline { get; }

    IObservableWWW ObservableWWW { get; }

    /// <summary>The game's clock, whose timers fire on the main thread.</summary>
    TimeProvider MainThreadScheduler { get; }

    /// <summary>A thread-pool clock for the cache and the queue's pacing.</summary>
    TimeProvider AsyncScheduler { get; }
}
