using Brasserio.Features.IapPackages;

namespace Brasserio.Services.StorePlugin;

/// <summary>The products to register with a purchasing module, in the order they were added.</summary>
public sealed class ConfigurationBuilder
{
    private readonly List<ConfiguredProduct> _products = [];

    private ConfigurationBuilder(IPurchasingModule module) => Module = module;

    public static ConfigurationBuilder Instance(IPurchasingModule module) => new(module);

    public IPurchasingModule Module { get; }

    public IReadOnlyList<ConfiguredProduct> Products => _products;

    public ConfigurationBuilder AddProduct(string storeSpecificId, ProductType type)
    {
        _products.Add(new ConfiguredProduct(storeSpecificId, type));
        return this;
    }
}
