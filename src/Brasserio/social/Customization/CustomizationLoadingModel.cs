/*
 * Holds one loading flag, lowered at first. Calls are not counted, so a single HideLoading ends
 * the loading state however many ShowLoading calls came before.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization;

public sealed class CustomizationLoadingModel : AbstractDisposableFeature, ICustomizationLoadingModifier
{
    private readonly ReactiveProperty<bool> _isLoading = new(false);

    public CustomizationLoadingModel() => _isLoading.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsLoading => _isLoading;

    public void ShowLoading() => _isLoading.Value = true;

    public void HideLoading() => _isLoading.Value = false;
}
