/*
 * Yields the module that IapInitializer builds its configuration from and initializes.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public interface IPurchasingModuleResolver
{
    IPurchasingModule GetPurchasingModule();
}
