using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.ChestShop;

public interface IChestShopSelectionModifier : IChestShopSelectionProvider
{
    /// <summary>Opens the chest selection panel, then selects the package in it.</summary>
    void ShowFor(IgpId igpId);

    /// <summary>Selects the package and tells it even when it is the one selected, so the panel shows it afresh.</summary>
    void SetSelectedChestPackageId(IgpId igpId);
}
