/*
 * Ties one package's bubble to the shop's state and the package's availability. SetView looks the
 * package up by the view's id, then wires both visibility and tap to it.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.FullscreenIapPackages;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>Shows a package's bubble while the shop is on and the package is for sale; a tap opens its full-screen offer.</summary>
public sealed class FullScreenIapPackageBubbleController(IIapPackageCollectionProvider packages, IFullscreenIapPackageModifier fullscreen, IShopProvider shop)
    : AbstractDisposableFeature, IInjectableViewController<FullscreenIapPackageBubbleView>
{
    private IIapPackageProvider? _package;

    public void SetView(FullscreenIapPackageBubbleView view)
    {
        _package = packages.Item(view.IapId);
        // Either source only signals a change; the handler reads both current values afresh. The
        // package must be set before this, because the handler may run during Subscribe.
        shop.IsEnabled.AsUnitObservable().Merge(_package.CanPurchase.AsUnitObservable())
            .Subscribe(view, (_, v) => v.IsVisible = IsBubbleVisible()).AddTo(Disposer);
        view.Button.OnButtonClicked().Subscribe(_ => fullscreen.OpenFor(view.IapId)).AddTo(Disposer);
    }

    /// <summary>
    /// Without a package, as before SetView, the pattern fails and the answer is false.
    /// </summary>
    public bool IsBubbleVisible() => shop.IsEnabled.CurrentValue && _package is { CanPurchase.CurrentValue: true };
}
