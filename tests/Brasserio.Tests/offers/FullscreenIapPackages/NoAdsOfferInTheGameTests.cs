/*
 * Plays five adverts to the end in a booted game and checks that the NoAds offer opens once, after
 * the fifth. Nothing is faked between the advert and the panel: the video raises the watched
 * count, and that count leads to the offer. Each round waits for a video, shows it and waits until
 * the count has risen, so that no advert is started before the last one was counted.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.FullscreenIapPackages;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Statistics;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.FullscreenIapPackages;

public sealed class NoAdsOfferInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new(new GameBootOptions { AdOutcome = LocalAdOutcome.Complete, NetworkProbe = new SettableNetworkProbe() });

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Five_local_adverts_watched_to_the_end_offer_noads_full_screen_once()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var opened = 0;
        // Subscribed before the first advert, so an offer that comes too early is counted as well.
        game.Resolve<IOpenPanelService>().ObservePanelOpen<FullscreenIapPackagePanelView>().Subscribe(_ => opened++);
        var watched = game.Resolve<IAdStatisticsProvider>().TotalAdsWatchedCount;
        var video = game.Resolve<IRewardedVideoCollectionProvider>()[AdLocation.IdleCash];
        // The offer is made only while the package can be bought, so without this the test would
        // fail later for a less obvious reason.
        Assert.True(game.Resolve<IIapPackageCollectionProvider>().Item(IapId.NoAds).CanPurchase.CurrentValue);

        for (var i = 1; i <= 5; i++)
        {
            _boot.RunUntil(() => video.IsAvailable.CurrentValue, maxFrames: 3600);
            // Checked at the start of each round, which proves that none of the first four adverts
            // opened the offer.
            Assert.Equal(0, opened);
            video.Show(null);
            // The advert needs frames to finish, so the count has not risen yet when it is read
            // here.
            var expected = watched.CurrentValue + 1;
            _boot.RunUntil(() => watched.CurrentValue == expected, maxFrames: 3600);
        }
        // Gives the panel a few frames to open after the fifth advert is counted.
        _boot.Pump.Step(5);

        Assert.Equal(1, opened);
        Assert.True(game.Resolve<FullscreenIapPackagePanelView>().Visible);
        Assert.Equal(IapId.NoAds, game.Resolve<IFullscreenIapPackageProvider>().SelectedIapId.CurrentValue);
    }
}
