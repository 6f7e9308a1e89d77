/*
 * Runs the cheats for ad campaigns, rewarded videos and the ad debugger in a booted game. The
 * tests put the saved state into a known condition, call the cheat's method directly and read the
 * same state again; the debugger test looks at the opened panel instead. Everything is resolved
 * from the game's scope, so the constructor first runs the boot until the game is entered.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.AdCheats;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.AdCheats;

public sealed class AdCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public AdCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;

    // The Diner's campaign has a cap of four hours; this one started ten minutes ago with an hour's boost.
    [Theory]
    [InlineData(nameof(AdCampaignCheatContainer.FillAdCampaign), -10, 230)]
    [InlineData(nameof(AdCampaignCheatContainer.FillAdCampaignForIdle), -240, 0)]
    public void Filling_the_campaign_puts_the_whole_cap_after_its_start(string button, int startMinutes, int endMinutes)
    {
        var campaign = Game.Resolve<IAdCampaignPersistence>();
        var now = Game.Resolve<ITimeService>().UtcNow;
        campaign.StartsAt.Value = now.AddMinutes(-10);
        campaign.EndsAt.Value = now.AddMinutes(50);

        // Called by name so that one test serves both buttons; nameof in the rows turns a renamed
        // method into a compile error.
        typeof(AdCampaignCheatContainer).GetMethod(button)!.Invoke(Game.Resolve<AdCampaignCheatContainer>(), null);

        // Both rows leave 240 minutes between the dates. Filling keeps the start at -10, so the
        // end is -10 + 240 = 230. Filling for idle ends at the present moment, so the start moves
        // back to 0 - 240 = -240.
        Assert.Equal((now.AddMinutes(startMinutes), now.AddMinutes(endMinutes)), (campaign.StartsAt.Value, campaign.EndsAt.Value));
    }

    [Fact]
    public void Disabling_the_campaign_sets_both_dates_to_the_minimum()
    {
        var campaign = Game.Resolve<IAdCampaignPersistence>();
        var now = Game.Resolve<ITimeService>().UtcNow;
        // The campaign is running beforehand, so both dates must really change to pass.
        campaign.StartsAt.Value = now.AddMinutes(-10);
        campaign.EndsAt.Value = now.AddMinutes(50);

        Game.Resolve<AdCampaignCheatContainer>().DisableAdCampaign();

        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (campaign.StartsAt.Value, campaign.EndsAt.Value));
    }

    [Fact]
    public void Resetting_the_free_claims_offers_every_placements_free_reward_again()
    {
        var videos = Game.Resolve<IRewardedVideoCollectionPersistence>().RewardedVideoPersistences;
        // Marks all placements as claimed first, so a false found afterwards comes from the reset
        // and not from a fresh savegame.
        foreach (var video in videos) video.HasClaimedForFreeOnce.Value = true;

        Game.Resolve<RewardedVideoCheatContainer>().ResetHasClaimedForFreeOnce();

        // Needed because the check over all videos also passes on an empty collection.
        Assert.NotEmpty(videos);
        Assert.All(videos, video => Assert.False(video.HasClaimedForFreeOnce.Value));
    }

    [Fact]
    public void The_mediation_debugger_is_the_local_ad_players_debug_page()
    {
        Game.Resolve<AppLovinCheatContainer>().ShowMediationDebugger();
        // Gives the panel half a second of game time to open before it is looked for.
        _boot.Pump.RunSeconds(0.5);

        Assert.True(Game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(LocalAdDebugPanelView)));
        Assert.StartsWith("SDK: initialized", Game.Resolve<LocalAdDebugPanelView>().StateLines[0].Text);
    }
}
