using Brasserio.Features.IgpPackages;
using R3;

namespace Brasserio.Features.ChestShop;

/// <summary>The chest package the chest selection panel shows; 0 before the first selection.</summary>
public interface IChestShopSelectionProvider
{
    /// <summary>Tells every selection, also one of the chest already selected.</summary>
    ReadOnlyReactiveProperty<IgpId> SelectedChestPackageId { get; }

    /// <summary>Each showing, before its selection; the panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
