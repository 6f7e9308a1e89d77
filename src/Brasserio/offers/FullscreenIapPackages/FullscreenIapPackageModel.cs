using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FullscreenIapPackages;

/// <summary>Which package the full-screen offer shows; opening it for a package selects the package first.</summary>
public sealed class FullscreenIapPackageModel : AbstractDisposableFeature, IFullscreenIapPackageProvider, IFullscreenIapPackageModifier
{
    private readonly ReactiveProperty<IapId> _selectedIapId = new(0, EnumEquality<IapId>.Instance);
    private readonly Subject<Unit> _openAsked = new();

    public ReadOnlyReactiveProperty<IapId> SelectedIapId => _selectedIapId;
    public Observable<Unit> OnOpenAsked => _openAsked;

    public void OpenFor(IapId id)
    {
        _selectedIapId.Value = id;
        _openAsked.OnNext(Unit.Default);
    }
}
