namespace Brasserio.Features.IapPackages.Data;

public interface IIapProductCatalogue
{
    /// <summary>The package of a store id; an id the catalogue does not know fails as a missing key.</summary>
    IapProductData GetIapProductData(string storeId);
}
