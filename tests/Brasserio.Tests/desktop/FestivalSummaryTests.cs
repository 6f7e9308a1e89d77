/*
 * Checks the words with which the headless run reports the stored festival. Each case turns hour
 * offsets from a fixed now into a savegame record, and FestivalRunFixture wraps it in the meta
 * object that DescribeFestival reads. The same text must then appear in the printed
 * HeadlessRunSummary.
 */
using Brasserio.Services.HostRun;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Services.Time;
using Brasserio.Tests.Events.EventFestivals;

namespace Brasserio.Tests.Desktop;

/// <summary>The headless summary's word on the current festival, at Friday 2027-01-01 12:00.</summary>
public sealed class FestivalSummaryTests
{
    private static readonly DateTime Friday = new(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The numbers are hours from Friday noon: −12 is Friday 00:00, 36 is Sunday 00:00 and 60 is
    /// Monday 00:00. In the last row the id of −1 decides, although the end still lies ahead.
    /// </summary>
    [Theory]
    [InlineData(7, -96, -12, 60, true, "7 playable until 2027-01-04 00:00:00Z")]
    [InlineData(7, -96, -12, 60, false, "7 playable until 2027-01-04 00:00:00Z (the festival feature is still locked)")]
    [InlineData(7, -12, 36, 108, true, "7 announced, playable from 2027-01-03 00:00:00Z")]
    [InlineData(7, -96, -72, -1, true, "7 over")]
    [InlineData(-1, -96, -72, 60, true, "none stored")]
    public void The_summary_says_whether_the_festival_can_be_played_now(int id, double announce, double start, double end, bool unlocked, string expected)
    {
        var record = new EventFestivalMetaSavegame
            { Id = id, AnnounceAtUtc = Friday.AddHours(announce), StartAtUtc = Friday.AddHours(start), EndAtUtc = Friday.AddHours(end) };
        using var disposer = new Packages.Disposers.Disposer(null, Packages.Disposers.DisposerType.Game);
        // The clock is set to the same Friday, so the offsets in the record and the summary's idea
        // of now agree.
        var meta = FestivalRunFixture.Meta(record, new VirtualTimeProvider(new DateTimeOffset(Friday)), unlocked, disposer);

        Assert.Equal(expected, HeadlessRunReport.DescribeFestival(meta));
        Assert.Contains(", festival " + expected, (new HeadlessRunSummary(1, 60, 60, TimeSpan.Zero) { Festival = expected }).ToString());
    }
}
