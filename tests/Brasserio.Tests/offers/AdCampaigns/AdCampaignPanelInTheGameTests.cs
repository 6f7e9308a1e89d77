/*
 * Drives the campaign's panel through the services of a running game, from opening it to the boost
 * that an advert brings. Each test first runs the game until it is in play and resolves what it
 * needs from the game scope. Adverts and their availability take frames to come about, so the
 * tests wait on a condition within a frame limit before they act or assert.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.AdCampaigns;

/// <summary>The campaign's panel in a booted Diner whose local adverts are watched to the end.</summary>
public sealed class AdCampaignPanelInTheGameTests : IDisposable
{
    /// <summary>
    /// Serves both as the limit of each wait and as the fixed number of frames stepped after the
    /// panel opens.
    /// </summary>
    private const int AdvertFrames = 10 * 60;

    private readonly BootedGame _boot = new(new GameBootOptions { AdOutcome = LocalAdOutcome.Complete, DrawsWorld = false });

    public void Dispose() => _boot.Dispose();

    // Opening the panel shows the advert at once only for an instant campaign that is not running.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Opening_the_panel_starts_a_video_only_when_instant_and_inactive(bool instant, bool running, bool startsVideo)
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var campaign = game.Resolve<IAdCampaignModifier>();
        var panels = game.Resolve<IPanelManagementService>();
        var video = game.Resolve<IRewardedVideoCollectionProvider>()[AdLocation.AdCampaign];
        _boot.RunUntil(() => video.IsAvailable.CurrentValue, AdvertFrames);
        if (running)
        {
            campaign.ShowAd();
            _boot.RunUntil(() => campaign.IsActive.CurrentValue, AdvertFrames);
            // The first advert has been used up, so wait for the next. Otherwise the running case
            // could pass merely because no video was available.
            _boot.RunUntil(() => video.IsAvailable.CurrentValue, AdvertFrames);
        }
        campaign.SetPlayInstantOnOpen(instant);
        // A completed advert moves the end date, so a change from this value is the sign that
        // opening the panel started one.
        var end = campaign.EndsAt.CurrentValue;

        game.Resolve<IOpenPanelService>().OpenPanel<AdCampaignPanelView>();
        // The full span is stepped in the cases that expect no video too, so that one starting
        // late would be noticed.
        _boot.Pump.Step(AdvertFrames);

        Assert.True(panels.IsPanelOpen(typeof(AdCampaignPanelView)));
        Assert.Equal(startsVideo, campaign.EndsAt.CurrentValue != end);
    }

    [Fact]
    public void The_panel_s_button_watches_an_advert_that_starts_the_boost_and_its_bar_and_time_follow()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var campaign = game.Resolve<IAdCampaignProvider>();
        game.Resolve<IOpenPanelService>().OpenPanel<AdCampaignPanelView>();
        _boot.Pump.Step(60);
        var view = game.Resolve<AdCampaignPanelView>();
        Assert.False(view.IsTimeVisible);

        // The button takes no press until it is interactable, so the click waits for that.
        _boot.RunUntil(() => view.VideoButton.Button.Button.Interactable, AdvertFrames);
        ((IPointerHandler)view.VideoButton.Button.Button).OnPointerClick(new PointerEvent(default, default, default));
        _boot.RunUntil(() => campaign.IsActive.CurrentValue, AdvertFrames);
        _boot.Pump.Step(2);

        Assert.True(view.IsTimeVisible);
        // The bar shows the share of the cap that is left, compared to three decimals.
        Assert.Equal((float)(campaign.EndsInSeconds.CurrentValue / campaign.MaxBoostTimeSeconds), view.SliderValue, 3);
        // A boost that has run out can have negative seconds left; -5 of 100 gives an empty bar,
        // not -0.05.
        Assert.Equal(0f, AdCampaignPanelController.GetSliderValue(-5, 100));
    }
}
