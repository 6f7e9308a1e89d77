using R3;

namespace Brasserio.Services.IapClient;

public interface IIapMetaDataProvider
{
    /// <summary>The store's metadata by <c>IapId</c> value; null until the store initialized.</summary>
    ReadOnlyReactiveProperty<IReadOnlyDictionary<int, ProductMetadata>?> MetaDataDict { get; }
}
