using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A progression offer's card.</summary>
public sealed class ProgressionLargeShopItemView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers,
    Func<IapLargeShopItemController> controllers) : IapLargeShopItemRewardsView(design, packageControllers, controllers);
