/*
 * Hands a store service the plugin's extensions, which GooglePlayStoreService keeps for restoring.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public interface IStoreExtensionSetter
{
    void SetStoreExtension(IExtensionProvider extensions);
}
