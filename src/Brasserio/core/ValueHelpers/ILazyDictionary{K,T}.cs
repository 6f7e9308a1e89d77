/*
 * Offers lookup by key, with no member for adding entries.
 */
namespace Brasserio.Packages.ValueHelpers;

public interface ILazyDictionary<K, T>
{
    T this[K key] { get; }
}
