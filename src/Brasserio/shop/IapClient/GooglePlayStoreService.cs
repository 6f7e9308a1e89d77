using Brasserio.Packages.Promises;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

/// <summary>
/// The Android store's service: the Play Store restores by itself, so the settings offer no button, and a restore goes
/// through its extensions. No desktop build binds it.
/// </summary>
public sealed class GooglePlayStoreService(IPurchasingModule module)
    : IStoreExtensionSetter, IStoreConfigurationSetter, IPurchasingModuleResolver, IPurchaseRestoreService
{
    private IGooglePlayStoreExtensions? _extensions;

    public IPurchasingModule GetPurchasingModule() => module;

    public void Configure(ConfigurationBuilder configuration)
    {
    }

    public void SetStoreExtension(IExtensionProvider extensions) => _extensions = extensions.GetExtension<IGooglePlayStoreExtensions>();

    public bool CanRestorePurchases => false;

    public IPromise<bool> Restore()
    {
        if (_extensions is null) return Promise.Resolve(false);
        var extensions = _extensions;
        return Promise.Create<bool>((resolve, _) => extensions.RestoreTransactions(resolve));
    }
}
