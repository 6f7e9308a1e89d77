/*
 * Writes a dictionary entry through the indexer, overwriting the value if the key exists.
 */
namespace Brasserio.Packages.Extensions;

public static class CollectionExtensions
{
    public static void AddOrReplace<K, V>(this IDictionary<K, V> dictionary, K key, V value) => dictionary[key] = value;
}
