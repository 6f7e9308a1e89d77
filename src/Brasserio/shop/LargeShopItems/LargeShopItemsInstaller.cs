/*
 * Registers what a large card needs from the container: its controller, a factory from the view to
 * each presentation strategy, and the shared helpers. The section registered last builds the
 * views, which take their controllers through a Func.
 */
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems.Installation;

/// <summary>The shop's large items: their controller, one look per kind of package, and their section.</summary>
public sealed class LargeShopItemsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Transient because each card injects a controller of its own while it is being
        // constructed.
        bind.Transient<IapLargeShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Factory<IIapLargeShopItemView, DefaultLargeShopItemStrategy, DefaultLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, IncomeBoostLargeShopItemStrategy, IncomeBoostLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, IdleTimeLargeShopItemStrategy, IdleTimeLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, ComboLargeShopItemStrategy, ComboLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, EventGemPackLargeShopItemStrategy, EventGemPackLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, WeeklyLargeShopItemStrategy, WeeklyLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, VerticalLargeShopItemStrategy, VerticalLargeShopItemStrategy>();
        // This strategy casts its view to ScheduledDeliveryLargeShopItemView, so pairing it with
        // another template's view throws.
        bind.Factory<IIapLargeShopItemView, ScheduledDeliveryLargeShopItemStrategy, ScheduledDeliveryLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, ProgressionLargeShopItemStrategy, ProgressionLargeShopItemStrategy>();
        bind.Single<VerticalLargeShopItemToolTipController.Factory>();
        bind.Single<RewardItemBoxIcons>();
        // Single, since the section keeps the list of built cards; LargeShopSectionRoutes looks it
        // up among the IShopSectionContent bindings and throws unless exactly one is there.
        bind.Single<LargeShopItemsSection>().As<IShopSectionContent>();
    }
}
