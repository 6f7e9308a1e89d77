namespace Brasserio.Features.IapPackages.Data;

/// <summary>A package of the catalogue as a store id finds it.</summary>
public sealed record IapProductData(IapId IapId, string StoreString);
