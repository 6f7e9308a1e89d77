/*
 * Checks the two play times, in seconds, that ProgressMetadataService derives from savegames: the
 * whole play time, and the part gained since the first savegame it was handed. The tests pass
 * savegames in through SetSavegame and compare what GetProgressMetadata returns. A later savegame
 * replaces the current one without moving the starting point.
 */
using Brasserio.Features.DataPlatform;
using Brasserio.Features.SavegameSystem;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed class ProgressMetadataServiceTests
{
    private static Savegame WithPlayTime(double seconds, string id = "s") =>
        new(id, 84, new SavegameData { MetaDataSavegame = new MetaDataSavegame { PlayTimeTicks = TimeSpan.FromSeconds(seconds).Ticks } });

    [Theory]
    // play time when the app started, play time now: since install, since the app started
    [InlineData(0d, 0d, 0d, 0d)]
    [InlineData(0d, 90d, 90d, 90d)]
    [InlineData(300d, 300d, 300d, 0d)]
    [InlineData(300d, 420.5d, 420.5d, 120.5d)]
    public void The_play_time_counts_since_install_and_since_the_first_savegame_the_app_was_handed(double atStart, double now,
        double sinceInstall, double sinceAppStart)
    {
        var service = new ProgressMetadataService();
        var savegame = WithPlayTime(atStart);
        service.SetSavegame(savegame);

        // The savegame is changed in place with no second SetSavegame, so the service has to read
        // the ticks when asked: 300 at the start and 420.5 now give 120.5.
        savegame.Data.MetaDataSavegame.PlayTimeTicks = TimeSpan.FromSeconds(now).Ticks;

        Assert.Equal(new ProgressMetadata(sinceInstall, sinceAppStart), service.GetProgressMetadata());
    }

    [Fact]
    public void Without_a_savegame_both_play_times_are_zero() =>
        Assert.Equal(new ProgressMetadata(0, 0), new ProgressMetadataService().GetProgressMetadata());

    [Fact]
    public void A_reload_keeps_the_start_and_a_savegame_taken_over_with_less_play_time_counts_nothing_since_the_start()
    {
        var service = new ProgressMetadataService();
        service.SetSavegame(WithPlayTime(300));
        service.SetSavegame(WithPlayTime(360));
        Assert.Equal(new ProgressMetadata(360, 60), service.GetProgressMetadata());

        // 100 minus the start of 300 would be -200; the expected 0 shows that the difference is
        // floored.
        service.SetSavegame(WithPlayTime(100, id: "cloud"));

        Assert.Equal(new ProgressMetadata(100, 0), service.GetProgressMetadata());
    }
}
