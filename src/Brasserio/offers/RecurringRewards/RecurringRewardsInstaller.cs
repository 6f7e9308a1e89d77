/*
 * Wires the calendar into the scope: one shared model, the two panels with their controllers, and
 * the map button. The controllers and the button view are bound eagerly because their constructors
 * do the connecting, and no other binding here resolves them.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards.Data;
using Brasserio.Features.WorldMapHud;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RecurringRewards.Installation;

/// <summary>The daily calendar of the game scope: its panel, its model, the gift box that collects a day.</summary>
public sealed class RecurringRewardsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // The view gets its number of cards at construction, so the data must be resolvable by
        // then.
        bind.Single(c => new RecurringRewardsPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>(), DayCount(c.Resolve<IRecurringRewardsData>()))).AsSelf();
        bind.Single<RecurringRewardsModel>().AsImplementedInterfaces();
        // Its constructor subscribes to IsClaimable; until it exists, a due day opens no panel.
        bind.Eager<RecurringRewardsPanelController>().AsSelf();
        bind.Single(c => new RecurringRewardsAnimatedPanelView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<RecurringRewardsAnimatedPanelController>().AsSelf();
        bind.Single<OpenRecurringRewardsController>().AsImplementedInterfaces();
        bind.Eager(c => new OpenRecurringRewardsView(c.Resolve<WorldMapHudView>().Bar, c.Resolve<IInjectableViewController<OpenRecurringRewardsView>>()));
        bind.StartRoute("calendar", "The daily calendar, as the world map brings it up: its days, the one due, and \"Collect\".", game => game.Resolve<IRecurringRewardsModifier>().Open());
    }

    /// <summary>
    /// Both ends count: days 1 to 7 give 7 cards.
    /// </summary>
    private static int DayCount(IRecurringRewardsData data) => data.GetMaxDay() - data.GetMinDay() + 1;
}
