/*
 * Checks that an event on the before-saving stream makes ApplicationTimePersistence take over the
 * injected clock's current time.
 */
using Brasserio.Engine;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Tests.App.Time;

public class ApplicationTimePersistenceTests
{
    [Fact]
    public void Every_save_stamps_the_time_it_was_taken()
    {
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));
        var record = new ApplicationTimeSavegameFactory(clock).CreateSavegame();
        var beforeSaving = new Subject<Unit>();
        using var persistence = new ApplicationTimePersistence(record, beforeSaving, clock);
        persistence.Initialize();

        // Moves the clock on after the record is created, so a stamp left over from creation
        // differs from the expected one by 42 seconds.
        clock.AdvanceSeconds(42);
        beforeSaving.OnNext(Unit.Default);

        Assert.Equal(clock.GetUtcNow().UtcDateTime, persistence.LastSavedTimeStamp);
        Assert.Equal(DateTimeKind.Utc, persistence.LastSavedTimeStamp.Kind);
    }
}
