using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>Opens the shop from its view's button and shows the view only while the shop is enabled.</summary>
public sealed class OpenShopController(IShopProvider shopProvider, IShopModifier shopModifier) : AbstractDisposableFeature, IInjectableViewController<OpenShopView>
{
    public void SetView(OpenShopView view)
    {
        view.OpenButton.OnButtonClicked().Subscribe(_ => shopModifier.OpenAt(view.ShopSection, view.ShopEnteredFrom)).AddTo(Disposer);
        shopProvider.IsEnabled.Subscribe(view, static (enabled, v) => v.IsAvailable = enabled).AddTo(Disposer);
    }
}
