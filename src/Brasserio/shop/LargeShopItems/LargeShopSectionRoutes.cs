using Brasserio.Features.Analytics;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.RewardTooltips;
using Brasserio.Features.Shop;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// The shop's sections of large cards with something on sale, each reached as play reaches it: the event restaurants
/// (and with them the weekly offers) opened for the player, the second restaurant reached with the stars its progression
/// offer asks for, or entered with two tables bought for the sweet deals.
/// </summary>
public static class LargeShopSectionRoutes
{
    private const RestaurantId Second = RestaurantId.Chinese;
    // The progression offer of the second restaurant starts at three first-tier stars there.
    private const float SecondRestaurantStars = 3f;
    // The offers' unlocks, their online checks and the event's state (which ticks once a second) take some frames to
    // show a section; the shop opens once it shows, or at its top after this long.
    private const int MaxWaitFrames = 300;
    // A section that shows above later (the event's offers, once the event arrives) pushes the weekly one away; for
    // this long the route brings it back (and opens the tooltip again).
    private const int KeepOpenFrames = 600;
    // How near the list's top the section must rest for its first card to count as in view.
    private const float InViewSlack = 2f;
    private const int JumpWaitFrames = 3;

    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("shop-weekly", "The shop at its weekly offers, the event restaurants reached so a weekly window is open.", game => OpenWeekly(game, false));
        bind.StartRoute("shop-tooltip", "The same, with the first weekly card's first reward tooltip open in its section's first row.", game => OpenWeekly(game, true));
        // Its stars are read from the second restaurant's record when the scope starts: stored, then loaded again.
        bind.StartRoute("shop-progression", "The shop at its progression offers, in the second restaurant reached with its stars.", game =>
        {
            var restaurants = game.Resolve<IRestaurantCollectionModifier>();
            restaurants[Second].SetIsUnlocked(true);
            ((IDebugRestaurantCollectionModifier)restaurants).SetStoredStars(Second, SecondRestaurantStars);
            StartRoutes.WhenGameUpAgain(game, again => OpenWhenShown(again, ShopSection.ProgressionOffers));
            restaurants.Reload(SwitchReason.Switch);
        });
        bind.StartRoute("shop-sweet-deals", "The shop at its sweet deals, in the second restaurant with two tables bought.", game =>
        {
            var restaurants = game.Resolve<IRestaurantCollectionModifier>();
            restaurants[Second].SetIsUnlocked(true);
            StartRoutes.WhenGameUpAgain(game, again =>
            {
                again.Resolve<ITableUnlockDebugModifier>().UnlockAll();
                OpenWhenShown(again, ShopSection.SweetDealOffers);
            });
            restaurants.SwitchTo(Second, SwitchReason.Switch);
        });
    }

    // The event's section may arrive above it after the jump; the weekly one is kept in view either way.
    private static void OpenWeekly(Scope game, bool toolTip)
    {
        game.Resolve<IRateUsModifier>().SetHasSeenPanel();
        game.Resolve<IEventRestaurantFeatureUnlockModifier>().SetMinimumStarCount(0);
        OpenWhenShown(game, ShopSection.WeeklyOffers, () => KeepInView(game, ShopSection.WeeklyOffers, toolTip ? OpenFirstToolTip : null));
    }

    /// <summary>Opens the shop at <paramref name="section"/> once the section shows, or at its top after a few seconds.</summary>
    public static void OpenWhenShown(Scope game, ShopSection section, Action? then = null)
    {
        var view = game.Resolve<ShopPanelView>().GetShopSectionView(section);
        var frames = 0;
        IDisposable? wait = null;
        wait = Observable.IntervalFrame(1, game.Resolve<FrameProvider>()).Subscribe(_ =>
        {
            if (!view.Active && ++frames < MaxWaitFrames) return;
            wait?.Dispose();
            game.Resolve<IShopModifier>().OpenAt(section, ShopEnteredFrom.DefaultShopButton);
            then?.Invoke();
        }).AddTo(game.Resolve<IDisposer>());
    }

    // Whenever the section has been pushed away it is jumped back to; once it rests at the list's top the action runs
    // (a tooltip opened while the list moves is left behind).
    private static void KeepInView(Scope game, ShopSection section, Action<Scope>? whenInView)
    {
        var ui = game.Resolve<GameUi>();
        var shop = game.Resolve<ShopPanelView>();
        var scroll = game.Resolve<IShopScrollModifier>();
        var view = shop.GetShopSectionView(section);
        var frames = 0;
        var lastY = float.NaN;
        var restedAt = float.NaN;
        var jumpFrames = 0;
        IDisposable? watch = null;
        watch = Observable.IntervalFrame(1, game.Resolve<FrameProvider>()).Subscribe(_ =>
        {
            // A press or a list moved off where it last rested is the player's: from then on the list is theirs.
            if (++frames > KeepOpenFrames || !((IPanelView)shop).Visible || ui.Router.IsPointerDown
                || (!float.IsNaN(restedAt) && shop.ScrollView.ScrollRect.ContentPosition.Y != restedAt && jumpFrames == 0))
            {
                watch?.Dispose();
                return;
            }
            // A jump is asked for a frame ahead of its move: it is not asked again before that move has begun.
            if (jumpFrames > 0 && --jumpFrames > 0) return;
            ui.Root.Layout();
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
        }).AddTo(game.Resolve<IDisposer>());
    }

    // As a tap on the info button of the first weekly card on sale opens it.
    private static void OpenFirstToolTip(Scope game)
    {
        var section = game.Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single();
        var card = section.Views.OfType<WeeklyIapLargeShopItemView>().First(view => view.IapPackageView.ActiveInHierarchy);
        var toolTip = card.RewardItemBoxes[0].ToolTipView!;
        if (!toolTip.IsVisible) toolTip.Open?.Invoke();
    }
}
