namespace Brasserio.Features.IapPackages.Data;

/// <summary>What the store layer knows of a package: its id and name, how it is registered and its product id on this platform's store.</summary>
public sealed record IapProductData(int IapId, string IapName, ProductType ProductType, string StoreString);
