using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Packages.Extensions;

public static class JsonTypeInfoExtensions
{
    /// <summary>The options' serializer of one type, from the resolver they were given (never built by reflection).</summary>
    public static JsonTypeInfo<T> InfoOf<T>(this JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
