namespace Brasserio.Services.StorePlugin;

/// <summary>The store-specific extras of an initialized store; null for one this store does not have.</summary>
public interface IExtensionProvider
{
    T? GetExtension<T>() where T : class;
}
