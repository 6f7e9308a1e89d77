namespace Brasserio.Services.IapClient;

/// <summary>The store's texts and price of a product, in the player's own currency.</summary>
public sealed record ProductMetadata(string LocalizedPriceString, string LocalizedTitle, string LocalizedDescription, string IsoCurrencyCode,
    decimal LocalizedPrice);
