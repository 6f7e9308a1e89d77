/*
 * Lets a store service adjust the configuration before IapInitializer adds the products.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public interface IStoreConfigurationSetter
{
    void Configure(ConfigurationBuilder configuration);
}
