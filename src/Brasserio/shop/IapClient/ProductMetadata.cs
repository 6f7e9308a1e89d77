namespace Brasserio.Services.IapClient;

/// <summary>The store's price of a product, in the player's own currency.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string IsoCurrencyCode);
