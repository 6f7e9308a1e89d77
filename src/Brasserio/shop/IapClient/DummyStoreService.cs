/*
 * Fills the four store roles with no store behind them: it hands out the injected module and
 * leaves the configuration and extensions untouched.
 */
using Brasserio.Packages.Promises;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

/// <summary>The store service of a build without a store: it restores nothing.</summary>
public sealed class DummyStoreService(IPurchasingModule module)
    : IStoreExtensionSetter, IStoreConfigurationSetter, IPurchasingModuleResolver, IPurchaseRestoreService
{
    public IPurchasingModule GetPurchasingModule() => module;

    public void Configure(ConfigurationBuilder configuration)
    {
    }

    public void SetStoreExtension(IExtensionProvider extensions)
    {
    }

    public bool CanRestorePurchases => false;

    /// <summary>
    /// Resolves rather than rejects, but IapService ends the restore and logs an error for false
    /// all the same.
    /// </summary>
    public IPromise<bool> Restore() => Promise.Resolve(false);
}
