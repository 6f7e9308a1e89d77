using R3;

namespace Brasserio.Services.IapClient;

public interface IStoreControllerProvider
{
    /// <summary>Null until the store reported initialized.</summary>
    ReadOnlyReactiveProperty<IStoreControllerAdapter?> GetController();
}
