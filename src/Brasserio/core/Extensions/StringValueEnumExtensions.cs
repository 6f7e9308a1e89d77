/*
 * Reads the external text of an enum member by reflection on each call, going from value to name,
 * name to static field, and field to attribute.
 */
using System.Reflection;

namespace Brasserio.Packages.Extensions;

public static class StringValueEnumExtensions
{
    /// <summary>The member's <see cref="StringRepresentationAttribute"/> text, or null when it carries none.</summary>
    public static string? GetStringRepresentation<T>(this T value) where T : struct, Enum
    {
        var type = typeof(T);
        // Null when no member has this value, for example an unnamed flag combination; that case
        // ends in the exception below.
        var name = Enum.GetName(value);
        var field = name is null ? null : type.GetField(name, BindingFlags.Public | BindingFlags.Static);
        if (field is null)
            throw new ArgumentException(string.Format("Can not get {0} via reflection - are you missing a attribute of type {0} for value {1}?", type.Name, value));
        return field.GetCustomAttribute<StringRepresentationAttribute>()?.Value;
    }
}
