/*
 * Runs AdCampaignAnimationModel over fakes and checks the seconds at which its StartAnimation
 * fires. The constructor builds the model and subscribes, so the 3.5 s wait is already running
 * when a test body begins. Each test changes the fakes or the dispatcher's pause state, moves the
 * shared virtual clock through RunFor and compares _jumps with the expected times.
 */
using Brasserio.Engine;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Dispatching;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.AdCampaigns;

/// <summary>The button's jump over a panel stack, a video and a campaign the tests set, on the virtual clock.</summary>
public sealed class AdCampaignAnimationModelTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly FakePanelStack _panels = new();
    private readonly FakeVideo _video = new(AdLocation.AdCampaign);
    private readonly FakeAdCampaign _campaign = new();
    private readonly FrameDispatcher _dispatcher = new();
    private readonly AdCampaignAnimationModel _model;
    private readonly List<double> _jumps = [];
    private readonly DateTimeOffset _start;

    public AdCampaignAnimationModelTests()
    {
        _start = _clock.GetUtcNow();
        _model = new AdCampaignAnimationModel(_panels, new AdCampaignModelTests.Videos(_video), _campaign, _dispatcher, _clock);
        _model.StartAnimation.Subscribe(_ => _jumps.Add((_clock.GetUtcNow() - _start).TotalSeconds));
    }

    public void Dispose() => _dispatcher.Dispose();

    /// <summary>
    /// Moves in half-second steps, so 3.5 s falls exactly on a step and a wait restarted midway can
    /// still end within the same run. A length that is no multiple of 0.5 is rounded up to the next
    /// step.
    /// </summary>
    private void RunFor(double seconds)
    {
        for (var t = 0.0; t < seconds; t += 0.5) _clock.AdvanceSeconds(0.5);
    }

    [Fact]
    public void It_jumps_once_3_5_s_after_the_start_and_not_again_until_something_clears_it()
    {
        RunFor(20);

        Assert.Equal([3.5], _jumps);
    }

    [Fact]
    public void Each_trigger_within_3_5_s_pushes_the_jump_back()
    {
        // The panel change at 2 s restarts the wait, giving 2 + 3.5 = 5.5 and no jump at 3.5.
        RunFor(2);
        _panels.Open.Value = true;
        _panels.Open.Value = false;
        RunFor(10);

        Assert.Equal([5.5], _jumps);
    }

    [Theory]
    [InlineData("panel open")]
    [InlineData("no video")]
    [InlineData("campaign running")]
    [InlineData("switched off")]
    public void It_does_not_jump_while_a_condition_fails_when_the_wait_ends(string condition)
    {
        switch (condition)
        {
            case "panel open": _panels.Open.Value = true; break;
            case "no video": _video.Available.Value = false; break;
            case "campaign running": _campaign.Active.Value = true; break;
            case "switched off": _model.SetIsEnabled(false); break;
        }

        RunFor(20);

        Assert.Empty(_jumps);
    }

    [Fact]
    public void A_return_to_the_game_or_the_campaign_running_out_lets_it_jump_again()
    {
        // Jump at 3.5; the return at 5 gives 5 + 3.5 = 8.5; the campaign ending at 11 gives 14.5,
        // before the run stops at 16.
        RunFor(5);
        _dispatcher.SetApplicationPaused(true);
        _dispatcher.SetApplicationPaused(false);
        RunFor(5);
        _campaign.Active.Value = true;
        RunFor(1);
        _campaign.Active.Value = false;
        RunFor(5);

        Assert.Equal([3.5, 8.5, 14.5], _jumps);
    }

    [Fact]
    public void A_panel_closing_alone_does_not_clear_the_once()
    {
        // The jump at 3.5 is already spent. Had the closing at 5 cleared it, a second would come
        // at 8.5, well inside this run.
        RunFor(5);
        _panels.Open.Value = true;
        _panels.Open.Value = false;
        RunFor(10);

        Assert.Equal([3.5], _jumps);
    }
}
