using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.IapPackages;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.RewardTooltips;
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
    // A section that shows above later (the event's offers, once the event arrives) pushes the weekly one away; for
    // this long the target brings it back (and opens the tooltip again).
    private const int KeepOpenFrames = 600;
    // How near the list's top the section must rest for its first card to count as in view.
    private const float InViewSlack = 2f;
    private const int JumpWaitFrames = 3;

    public static void Open(GameApplication game, StartPanel panel)
    {
        var scope = GameScope(game);
        switch (panel)
        {
            case StartPanel.ShopWeekly or StartPanel.ShopToolTip:
                scope.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value = true;
                scope.Resolve<IEventRestaurantFeatureUnlockModifier>().SetMinimumStarCount(0);
                // The event's section may arrive above it after the jump; the weekly one is kept in view either way.
                OpenWhenShown(game, ShopSection.WeeklyOffers, () => KeepInView(game, ShopSection.WeeklyOffers, panel == StartPanel.ShopToolTip ? OpenFirstToolTip : null));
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

    // Whenever the section has been pushed away it is jumped back to; once it rests at the list's top the action runs
    // (a tooltip opened while the list moves is left behind).
    private static void KeepInView(GameApplication game, ShopSection section, Action<GameApplication>? whenInView)
    {
        var scope = GameScope(game);
        var shop = scope.Resolve<ShopPanelView>();
        var scroll = scope.Resolve<IShopScrollModifier>();
        var view = shop.GetShopSectionView(section);
        var frames = 0;
        var lastY = float.NaN;
        var restedAt = float.NaN;
        var jumpFrames = 0;
        IDisposable? watch = null;
        watch = Observable.IntervalFrame(1, game.Dispatcher).Subscribe(_ =>
        {
            // A press or a list moved off where it last rested is the player's: from then on the list is theirs.
            if (++frames > KeepOpenFrames || !((IPanelView)shop).Visible || game.Ui.Router.IsPointerDown
                || (!float.IsNaN(restedAt) && shop.ScrollView.ScrollRect.ContentPosition.Y != restedAt && jumpFrames == 0))
            {
                watch?.Dispose();
                return;
            }
            // A jump is asked for a frame ahead of its move: it is not asked again before that move has begun.
            if (jumpFrames > 0 && --jumpFrames > 0) return;
            game.Ui.Root.Layout();
            var y = shop.ScrollView.ScrollRect.ContentPosition.Y;
            var settled = y == lastY;
            lastY = y;
            if (!settled) return;
            if (Math.Abs(view.ScreenRect.Y - shop.ScrollView.ScreenRect.Y) > InViewSlack)
            {
                scroll.JumpTo(section);
                jumpFrames = JumpWaitFrames;
                restedAt = float.NaN;
                return;
            }
            restedAt = y;
            whenInView?.Invoke(game);
        });
    }

    // As a tap on the info button of the first weekly card on sale opens it.
    private static void OpenFirstToolTip(GameApplication game)
    {
        var toolTip = FirstToolTip(game);
        if (!toolTip.IsVisible) ((IPointerHandler)toolTip.OpenButton).OnPointerClick(new PointerEvent(default, default, default));
    }

    private static ToolTipView FirstToolTip(GameApplication game)
    {
        var section = GameScope(game).Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single();
        var card = section.Views.OfType<WeeklyIapLargeShopItemView>().First(view => view.IapPackageView.ActiveInHierarchy);
        return card.RewardItemBoxes[0].ToolTipView!;
    }

    private static Scope GameScope(GameApplication game) => game.Scenes.ScopeOf(SceneIndex.Game)!;
}
