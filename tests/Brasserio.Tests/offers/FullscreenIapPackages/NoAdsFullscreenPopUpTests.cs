/*
 * Checks when the count of watched adverts makes the controller offer the NoAds package in full
 * screen. Each test builds the controller over a count it can set, calls Inject and then
 * Initialize, and only then moves the count as watched adverts would. The offers land in a
 * recording fake, whose list is compared with what was expected.
 */
using Brasserio.Features.FullscreenIapPackages;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Shop.IapPackages;
using R3;

namespace Brasserio.Tests.Offers.FullscreenIapPackages;

public sealed class NoAdsFullscreenPopUpTests
{
    // Every fifth advert offers NoAds while it can be bought; the count the game starts with is no advert.
    [Theory]
    [InlineData(4, new[] { 5 }, true, 1)]
    [InlineData(9, new[] { 10 }, true, 1)]
    [InlineData(5, new[] { 6 }, true, 0)]
    [InlineData(4, new[] { 5 }, false, 0)]
    [InlineData(5, new int[0], true, 0)]
    [InlineData(5, new[] { 6, 7, 8, 9, 10 }, true, 1)]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, true, 2)]
    public void Noads_is_offered_at_each_multiple_of_five_adverts_watched_while_it_can_be_bought(int start, int[] watched, bool canPurchase, int offers)
    {
        var ads = new AdStatistics(start);
        var noAds = new FakeIapPackage(IapId.NoAds) { Purchasable = { Value = canPurchase } };
        var fullscreen = new RecordingFullscreen();
        using var scope = new Disposer(null, DisposerType.Game);
        var popUp = new NoAdsFullscreenPopUpController(new FakeIapPackages(noAds), ads, fullscreen);
        popUp.Inject(scope);
        popUp.Initialize();

        // Set after Initialize, so each value arrives as a change. From 0 to 11 the count passes 5
        // and 10, which makes two offers; with the empty list only the starting 5 is seen, and it
        // makes none.
        foreach (var count in watched) ads.Count.Value = count;

        Assert.Equal(Enumerable.Repeat(IapId.NoAds, offers), fullscreen.Opened);
    }

    [Fact]
    public void Once_noads_cannot_be_bought_the_fifth_advert_offers_nothing()
    {
        var ads = new AdStatistics(4);
        var noAds = new FakeIapPackage(IapId.NoAds);
        var fullscreen = new RecordingFullscreen();
        using var scope = new Disposer(null, DisposerType.Game);
        var popUp = new NoAdsFullscreenPopUpController(new FakeIapPackages(noAds), ads, fullscreen);
        popUp.Inject(scope);
        popUp.Initialize();

        // Changed after Initialize, so the controller has to look at whether the package can be
        // bought when the advert is counted, not when it starts.
        noAds.Purchasable.Value = false;
        ads.Count.Value = 5;

        Assert.Empty(fullscreen.Opened);
    }

    private sealed class AdStatistics(int start) : IAdStatisticsProvider
    {
        /// <summary>
        /// The writable side of TotalAdsWatchedCount: setting it stands for an advert watched, and
        /// the controller sees the same property as read-only.
        /// </summary>
        public ReactiveProperty<int> Count { get; } = new(start);
        public ReadOnlyReactiveProperty<int> TotalAdsWatchedCount => Count;
        public ReadOnlyReactiveProperty<AdLocation> LastWatchedAdLocation { get; } = new ReactiveProperty<AdLocation>();
        public ReadOnlyReactiveProperty<DateTime> LastAdWatchedAtUtc { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);
    }

    private sealed class RecordingFullscreen : IFullscreenIapPackageModifier
    {
        /// <summary>
        /// Keeps repeated offers as separate entries, so an offer made twice would fail the
        /// comparison.
        /// </summary>
        public List<IapId> Opened { get; } = new();
        public void OpenFor(IapId id) => Opened.Add(id);
    }
}
