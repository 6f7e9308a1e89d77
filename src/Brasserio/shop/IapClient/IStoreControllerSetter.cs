/*
 * Receives the plugin's controller, whereas IStoreControllerProvider exposes an adapter to
 * readers.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public interface IStoreControllerSetter
{
    void SetStoreController(IStoreController controller);
}
