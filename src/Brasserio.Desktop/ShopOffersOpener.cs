using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Shop;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Desktop;

/// <summary>
/// The shop's offer sections with something on sale: the event restaurants reached (which brings the weekly offers)
/// and a festival of its own that started an hour ago, the shop opened at the festival's packs once it runs.
/// </summary>
public static class ShopOffersOpener
{
    private const int FestivalId = -100;
    private const int WaitFrames = 90;

    public static void Open(GameApplication game, bool openShop)
    {
        var scope = game.Scenes.ScopeOf(SceneIndex.Game)!;
        var now = scope.Resolve<ITimeService>().UtcNow;
        scope.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value = true;
        scope.Resolve<IEventRestaurantFeatureUnlockModifier>().SetMinimumStarCount(0);
        scope.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].SetIsUnlocked(true);
        scope.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = FestivalId, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddDays(-1), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2).AddHours(5),
        });
        if (!openShop) return;
        // The festival's state ticks once a second: the shop opens when it has.
        Observable.TimerFrame(WaitFrames, game.Dispatcher).Subscribe(_ =>
            scope.Resolve<IShopModifier>().OpenAt(ShopSection.EventFestivalOffers, ShopEnteredFrom.EventFestivalHudGemButton));
    }
}
