namespace Brasserio.Features.IapPackages.Data;

/// <summary>The store layer's view of the catalogue.</summary>
public interface IIapProductCatalogue
{
    IReadOnlyList<IapProductData> GetCatalogue();

    IapProductData GetIapProductData(IapId id);

    /// <summary>Null for a store id no package of this platform is sold under; the caller says so in the log.</summary>
    IapProductData? GetIapProductData(string storeId);
}
