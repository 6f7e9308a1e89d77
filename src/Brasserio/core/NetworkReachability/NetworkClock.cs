using Brasserio.Packages.Injection;

namespace Brasserio.Packages.Network;

/// <summary>
/// The clock of everything that waits for a server: request time-outs, retry waits, polling periods, the validity of
/// tokens and documents. It follows the real time, whatever the game's clock does (the headless host races it far
/// ahead), and its timers fire inside frames, on the main thread. Game rules that count game time keep the game's clock.
/// </summary>
public sealed record NetworkClock(TimeProvider Clock)
{
    /// <summary>For a registration whose constructor takes a plain <see cref="TimeProvider"/>: it gets this clock.</summary>
    public static readonly ResolvedParameter ForTimeProvider = new(
        (parameter, _) => parameter.ParameterType == typeof(TimeProvider),
        (_, context) => context.Resolve<NetworkClock>().Clock);
}
