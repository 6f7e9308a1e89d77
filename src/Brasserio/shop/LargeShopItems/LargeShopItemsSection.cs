/*
 * Turns the rows of LargeShopItemDesigns into views and places them in the shop panel. AddTo
 * drives the work: for each design it calls Create, remembers the card and passes the card's
 * package view to the panel. The remembered cards stay reachable through Views.
 */
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>Puts the shop's large cards into their sections, each on the template its design names.</summary>
public sealed class LargeShopItemsSection(Func<IInjectableViewController<IapPackageView>> packageControllers, Func<IapLargeShopItemController> controllers)
    : IShopSectionContent
{
    private readonly List<IapLargeShopItemView> _views = [];

    /// <summary>The cards put into the shop, in the designs' order.</summary>
    public IReadOnlyList<IapLargeShopItemView> Views => _views;

    /// <summary>
    /// Meant for one call per section object: a second call would build every card again and append
    /// it to Views.
    /// </summary>
    public void AddTo(ShopPanelView panel)
    {
        foreach (var design in LargeShopItemDesigns.Items)
        {
            var view = Create(design);
            _views.Add(view);
            panel.AddPackage(design.Section, view.IapPackageView);
        }
    }

    /// <summary>
    /// Only builds the card; adding it to Views and to a panel is left to AddTo. The Funcs are
    /// passed on uncalled, so each view can fetch its own controllers.
    /// </summary>
    public IapLargeShopItemView Create(LargeShopItemDesign design) => design.Kind switch
    {
        LargeShopItemKind.Plain => new IapLargeShopItemView(design, packageControllers, controllers),
        LargeShopItemKind.Combo => new ComboIapLargeShopItemView(design, packageControllers, controllers),
        LargeShopItemKind.ScheduledDelivery => new ScheduledDeliveryLargeShopItemView(design, packageControllers, controllers),
        LargeShopItemKind.Weekly => new WeeklyIapLargeShopItemView(design, packageControllers, controllers),
        LargeShopItemKind.Progression => new ProgressionLargeShopItemView(design, packageControllers, controllers),
        LargeShopItemKind.Vertical => new VerticalIapLargeShopItemView(design, packageControllers, controllers),
        _ => throw new ArgumentOutOfRangeException(nameof(design), design.Kind, $"No large shop item template for {design.Kind} ({design.IapId})."),
    };
}
