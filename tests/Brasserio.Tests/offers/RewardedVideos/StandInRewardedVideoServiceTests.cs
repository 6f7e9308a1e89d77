/*
 * Plays one video on a virtual clock and checks that the audio is muted once at the start and
 * restored once when the video's length has passed.
 */
using Brasserio.Engine;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.RewardedVideos;

public class StandInRewardedVideoServiceTests
{
    [Fact]
    public void The_game_is_muted_while_a_video_plays_and_its_switches_come_back_after()
    {
        var clock = new VirtualTimeProvider();
        var audio = new UnheardAudio();
        var videos = new StandInRewardedVideoService(clock, new RecordingOpenPanels(), new RecordingLogger(), audio);
        using var disposer = new Disposer(null, DisposerType.Game);
        videos.Inject(disposer);

        videos.Play(AdLocation.VIP, () => { });
        Assert.Equal((1, 0), (audio.TemporaryMutes, audio.Restores));

        // Reads the length from the service, so the test follows if it changes.
        clock.Advance(TimeSpan.FromSeconds(StandInRewardedVideoService.DurationSeconds));
        Assert.Equal((1, 1), (audio.TemporaryMutes, audio.Restores));
    }
}
