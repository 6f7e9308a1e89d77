/*
 * Pairs a store id with its product type, as ConfigurationBuilder.AddProduct records it.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Services.StorePlugin;

public sealed record ConfiguredProduct(string StoreSpecificId, ProductType Type);
