namespace Brasserio.Services.IapClient;

public sealed record ProductDefinition(string StoreSpecificId);
