namespace Brasserio.Services.StorePlugin;

/// <summary>A store's purchasing: initialising it with the configured products answers through the listener.</summary>
public interface IPurchasingModule
{
    void Initialize(IStoreListener listener, ConfigurationBuilder configuration);
}
