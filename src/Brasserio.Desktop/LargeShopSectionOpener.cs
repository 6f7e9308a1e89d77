using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.IapPackages;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Shop;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Desktop;

/// <summary>
/// The shop's sections of large cards with something on sale, each reached as play reaches it: the event restaurants
/// (and with them the weekly offers) opened for the player, the second restaurant reached with the stars its progression
/// offer asks for, or entered with two tables bought for the sweet deals.
/// </summary>
public static class LargeShopSectionOpener
{
    private const RestaurantId Second = RestaurantId.Chinese;
    // The progression offer of the second restaurant starts at three first-tier stars there.
    private const float SecondRestaurantStars = 3f;
    // The offers' unlocks, their online checks and the event's state (which ticks once a second) take some frames to
    // show a section; the shop opens once it shows, or at its top after this long.
    private const int MaxWaitFrames = 300;
    // The scroll to the section glides for a moment; the tooltip opens where the card comes to rest.
    private const int ScrollFrames = 30;

    public static void Open(GameApplication game, StartPanel panel)
    {
        var scope = GameScope(game);
        switch (panel)
        {
            case StartPanel.ShopWeekly or StartPanel.ShopToolTip:
                scope.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value = true;
                scope.Resolve<IEventRestaurantFeatureUnlockModifier>().SetMinimumStarCount(0);
                OpenWhenShown(game, ShopSection.WeeklyOffers, panel == StartPanel.ShopToolTip ? () => Later(game, () => OpenFirstToolTip(game)) : null);
                break;
            case StartPanel.ShopProgression:
                // Its stars are read from the second restaurant's record when the scope starts: stored, then loaded again.
                var restaurants = scope.Resolve<IRestaurantCollectionModifier>();
                restaurants[Second].SetIsUnlocked(true);
                scope.Resolve<IRestaurantPersistenceRepository>()[Second].StarsPersistence.Stars.Value = SecondRestaurantStars;
                restaurants.Reload(SwitchReason.Switch);
                GameStart.WhenUp(game, () => OpenWhenShown(game, ShopSection.ProgressionOffers));
                break;
            case StartPanel.ShopSweetDeals:
                var all = scope.Resolve<IRestaurantCollectionModifier>();
                all[Second].SetIsUnlocked(true);
                all.SwitchTo(Second, SwitchReason.Switch);
                GameStart.WhenUp(game, () =>
                {
                    GameScope(game).Resolve<ITableUnlockDebugModifier>().UnlockAll();
                    OpenWhenShown(game, ShopSection.SweetDealOffers);
                });
                break;
        }
    }

    /// <summary>For the event target, once its event has arrived.</summary>
    public static void OpenAtEventPacks(GameApplication game) => OpenWhenShown(game, ShopSection.EventOffers);

    private static void OpenWhenShown(GameApplication game, ShopSection section, Action? then = null)
    {
        var view = GameScope(game).Resolve<ShopPanelView>().GetShopSectionView(section);
        var frames = 0;
        IDisposable? wait = null;
        wait = Observable.IntervalFrame(1, game.Dispatcher).Subscribe(_ =>
        {
            if (!view.Active && ++frames < MaxWaitFrames) return;
            wait?.Dispose();
            GameScope(game).Resolve<IShopModifier>().OpenAt(section, ShopEnteredFrom.DefaultShopButton);
            then?.Invoke();
        });
    }

    // As a tap on the info button of the first weekly card on sale opens it.
    private static void OpenFirstToolTip(GameApplication game)
    {
        var section = GameScope(game).Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single();
        var card = section.Views.OfType<WeeklyIapLargeShopItemView>().First(view => view.IapPackageView.ActiveInHierarchy);
        var button = card.RewardItemBoxes[0].ToolTipView!.OpenButton;
        ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
    }

    private static void Later(GameApplication game, Action action) =>
        Observable.TimerFrame(ScrollFrames, game.Dispatcher).Subscribe(_ => action());

    private static Scope GameScope(GameApplication game) => game.Scenes.ScopeOf(SceneIndex.Game)!;
}
