using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.IapPackages.Views;

/// <summary>
/// Binds a shop item to its package: the store's price on the button (a loading line and a dead button until the store
/// is ready), the owned look, and whether it shows: an available package does, and an owned one only with an owned look.
/// </summary>
public sealed class IapPackageController(IIapPackageCollectionProvider packages, IIapService iap) : AbstractDisposableFeature, IInjectableViewController<IapPackageView>
{
    public const float OwnedItemHeight = 200f;
    public const float NotOwnedItemHeight = 450f;

    public void SetView(IapPackageView view)
    {
        // A package this platform does not sell never shows.
        if (!packages.TryGetModifier(view.IapId, out var package))
        {
            view.IsAvailable = false;
            return;
        }
        view.OwnedText = LocalizationService.Owned();
        view.LoadingText = LocalizationService.Loading();
        view.PurchaseButton.OnButtonClicked().Subscribe(package, static (_, p) => p.Purchase()).AddTo(Disposer);
        package.LocalizedPrice.Subscribe(view, static (price, v) => v.ButtonText = price).AddTo(Disposer);
        package.IsAvailable.CombineLatest(package.IsOwned, static (available, owned) => (available, owned))
            .Subscribe(view, static (state, v) => Show(v, state.owned, state.available)).AddTo(Disposer);
        iap.IsInitialized.Subscribe(view, static (initialized, v) =>
        {
            v.ShowLoadingState = !initialized;
            v.PurchaseButton.Interactable = initialized;
        }).AddTo(Disposer);
    }

    public static bool IsVisible(bool owned, bool available, bool hasOwnedState) => available && (!owned || hasOwnedState);

    private static void Show(IapPackageView view, bool owned, bool available)
    {
        view.IsOwned = owned;
        view.LayoutHeight = owned ? OwnedItemHeight : NotOwnedItemHeight;
        view.IsAvailable = IsVisible(owned, available, view.HasOwnedState);
    }
}
