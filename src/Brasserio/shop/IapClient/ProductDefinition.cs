/*
 * Holds a product's ids, type and enabled flag; purchases are matched by StoreSpecificId.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Services.IapClient;

public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type, bool Enabled);
