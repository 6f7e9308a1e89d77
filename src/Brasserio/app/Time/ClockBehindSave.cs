using System.Runtime.CompilerServices;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Saving;
using R3;

namespace Brasserio.Services.Time;

/// <summary>
/// What a saved window has to be moved back by: how far the machine's clock stood behind the savegame's last save when
/// this scope was built (the time it was put back while the game was closed), and what it was put back since while the
/// game runs, less what the window was already moved back for. Each save first reads the clock, so the windows held
/// then are moved back before they are written, and a savegame read again after a restaurant switch needs no more.
/// </summary>
public sealed class ClockBehindSave : IDisposable
{
    private readonly ClockPutBack _putBack;
    private readonly TimeSpan _unseen;
    private readonly ConditionalWeakTable<object, StrongBox<TimeSpan>> _movedFor = new();
    private readonly IDisposable _beforeSaves;

    /// <param name="putBack">The run's; a scope built alone reads the clock from its own first reading.</param>
    public ClockBehindSave(IApplicationTimePersistence saves, ISavegameScheduler scheduler, TimeProvider clock, ClockPutBack? putBack = null)
    {
        putBack ??= new ClockPutBack(clock);
        _putBack = putBack;
        var behind = saves.LastSavedTimeStamp - clock.GetUtcNow().UtcDateTime;
        _unseen = putBack.Read() - (behind > TimeSpan.Zero ? behind : TimeSpan.Zero);
        _beforeSaves = Observable.Merge(scheduler.OnBeforeSaving, scheduler.OnBeforeTimedSave)
            .Subscribe(putBack, static (_, putBack) => putBack.Read());
    }

    private ClockBehindSave(ClockPutBack putBack)
    {
        _putBack = putBack;
        _unseen = putBack.Read();
        _beforeSaves = Disposable.Empty;
    }

    /// <summary>For a window with no savegame behind it: it follows the clock from its first reading.</summary>
    public static ClockBehindSave Unsaved(ITimeService time, TimeProvider clock) => new(new ClockPutBack(clock, time));

    /// <summary>Raised as the clock is found put back, for windows that are not counting down to read it again.</summary>
    public Observable<Unit> OnPutBack => _putBack.OnPutBack;

    /// <summary>All the clock was put back so far, counting the reading <paramref name="now"/> just taken.</summary>
    public TimeSpan Read(DateTime now) => _putBack.Read(now);

    /// <summary>How much of it the window was moved back for: once moved, a window read again in this scope is not moved twice.</summary>
    public TimeSpan MovedFor(IDurationPersistence window) => _movedFor.TryGetValue(Key(window), out var moved) ? moved.Value : _unseen;

    public void Moved(IDurationPersistence window, TimeSpan total)
    {
        var key = Key(window);
        if (_movedFor.TryGetValue(key, out var moved)) moved.Value = total;
        else _movedFor.Add(key, new StrongBox<TimeSpan>(total));
    }

    public void Dispose() => _beforeSaves.Dispose();

    // Features that make their persistence again over the same record read the same window.
    private static object Key(IDurationPersistence window) => window is DurationPersistence saved ? saved.Record : window;
}
