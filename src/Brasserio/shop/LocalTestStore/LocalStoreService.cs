using Brasserio.Packages.Promises;
using Brasserio.Services.IapClient;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.LocalTestStore;

/// <summary>The desktop's store service: the local test store, which can restore, so the settings offer the button.</summary>
public sealed class LocalStoreService(LocalTestStore store)
    : IStoreExtensionSetter, IStoreConfigurationSetter, IPurchasingModuleResolver, IPurchaseRestoreService
{
    public IPurchasingModule GetPurchasingModule() => store;

    public void Configure(ConfigurationBuilder configuration)
    {
    }

    public void SetStoreExtension(IExtensionProvider extensions)
    {
    }

    public bool CanRestorePurchases => true;

    public IPromise<bool> Restore() => store.Restore();
}
