using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.FullscreenIapPackages;

public interface IFullscreenIapPackageProvider
{
    /// <summary>The package the full-screen offer shows; 0 until one is opened. Replays on subscription.</summary>
    ReadOnlyReactiveProperty<IapId> SelectedIapId { get; }

    /// <summary>Each opening, after the package is selected; the panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
