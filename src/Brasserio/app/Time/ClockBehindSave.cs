using Brasserio.Features.Durations.Persistence;

namespace Brasserio.Services.Time;

/// <summary>
/// How far the machine's clock stood behind the savegame's last save when the savegame was loaded: the time it was put
/// back while the game was closed. Each saved window is moved back by it once, however often it is read again.
/// </summary>
public sealed class ClockBehindSave
{
    private readonly TimeSpan _behind;
    private readonly HashSet<IDurationPersistence> _broughtBack = new(ReferenceEqualityComparer.Instance);

    public ClockBehindSave(IApplicationTimePersistence saves, TimeProvider clock)
    {
        var behind = saves.LastSavedTimeStamp - clock.GetUtcNow().UtcDateTime;
        _behind = behind > TimeSpan.Zero ? behind : TimeSpan.Zero;
    }

    /// <summary>The time to move this window back by: the whole gap the first time it is asked for, nothing after.</summary>
    public TimeSpan TakeFor(IDurationPersistence window) =>
        _behind > TimeSpan.Zero && _broughtBack.Add(window) ? _behind : TimeSpan.Zero;
}
