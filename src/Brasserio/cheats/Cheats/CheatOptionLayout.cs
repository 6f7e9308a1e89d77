/*
 * Turns a cheat container type into the list of options the debug panel can show, read, write and
 * press. Of answers from a cache and calls Read on a miss; FieldOf and ButtonOf then compile each
 * listed member into delegates that take the container as an argument. The options therefore hold
 * no instance, and one list serves every container of that type. Attributes decide label,
 * category, order, range and step, with fallbacks for each.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Reflection;
using System.Text;

namespace Brasserio.Features.Cheats;

/// <summary>
/// The options of a container type, read by reflection once per type and kept for the run: its public readable
/// properties as fields and its public methods without parameters as buttons, in category and sort order.
/// </summary>
public static class CheatOptionLayout
{
    private static readonly ConcurrentDictionary<Type, IReadOnlyList<CheatOption>> Cache = new();

    private const DynamicallyAccessedMemberTypes Listed = DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicMethods;

    /// <summary>
    /// The lookup comes first because Read runs before GetOrAdd is entered. Two threads that both
    /// miss may both read the type, but GetOrAdd hands them the same stored list.
    /// </summary>
    public static IReadOnlyList<CheatOption> Of([DynamicallyAccessedMembers(Listed)] Type containerType) =>
        Cache.TryGetValue(containerType, out var options) ? options : Cache.GetOrAdd(containerType, Read(containerType));

    private static IReadOnlyList<CheatOption> Read([DynamicallyAccessedMembers(Listed)] Type type)
    {
        var fallbackCategory = type.GetCustomAttribute<CategoryAttribute>()?.Category ?? DefaultCategory(type);
        var options = new List<CheatOption>();
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetMethod is not { IsPublic: true } || property.GetIndexParameters().Length > 0) continue;
            options.Add(FieldOf(property, fallbackCategory));
        }
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            // Special names are property and event accessors, which would otherwise show up as
            // buttons.
            if (method.IsSpecialName || method.GetParameters().Length > 0 || method.ContainsGenericParameters) continue;
            // Drops what is inherited from object, such as GetHashCode, and the base container's
            // own methods.
            if (!typeof(AbstractCheatContainer).IsAssignableFrom(method.DeclaringType) || method.DeclaringType == typeof(AbstractCheatContainer)) continue;
            options.Add(ButtonOf(method, fallbackCategory));
        }
        // Members without a Sort count as 0. Ties go by metadata token, where methods (0x06...)
        // come before properties (0x17...), so at equal Sort the buttons precede the fields.
        return options.OrderBy(o => o.Sort).ThenBy(o => o.DeclarationOrder).ToArray();
    }

    private static CheatOption FieldOf(PropertyInfo property, string fallbackCategory)
    {
        var target = Expression.Parameter(typeof(object), "container");
        var value = Expression.Parameter(typeof(object), "value");
        var typed = Expression.Convert(target, property.DeclaringType!);
        var get = Expression.Lambda<Func<object, object?>>(Expression.Convert(Expression.Property(typed, property), typeof(object)), target).Compile();
        // Without a public setter this stays null and the field is read-only. Converting from
        // object unboxes, so a number must already have the property's exact type;
        // CheatOption.Write sees to that.
        Action<object, object?>? set = property.SetMethod is { IsPublic: true }
            ? Expression.Lambda<Action<object, object?>>(
                Expression.Assign(Expression.Property(typed, property), Expression.Convert(value, property.PropertyType)), target, value).Compile()
            : null;
        var range = property.GetCustomAttribute<NumberRangeAttribute>();
        var kind = KindOf(property.PropertyType);
        // CheatOption.Write clamps to these limits: with a range of 0 to 100, writing 250 sets
        // 100.
        var (min, max) = range is not null ? (range.Min, range.Max)
            : kind == CheatOptionKind.Integer ? (int.MinValue, int.MaxValue) : (double.MinValue, double.MaxValue);
        return new CheatOption(property.Name, LabelOf(property), property.GetCustomAttribute<CategoryAttribute>()?.Category ?? fallbackCategory,
            property.GetCustomAttribute<SortAttribute>()?.Order ?? 0, property.MetadataToken, kind, property.PropertyType, get, set, null,
            min, max, property.GetCustomAttribute<IncrementAttribute>()?.Step ?? 1, CheatFieldFormatter.For(property));
    }

    private static CheatOption ButtonOf(MethodInfo method, string fallbackCategory)
    {
        var target = Expression.Parameter(typeof(object), "container");
        // The delegate is an Action, so a method that returns a value can be a button too; its
        // result is dropped.
        var press = Expression.Lambda<Action<object>>(Expression.Call(Expression.Convert(target, method.DeclaringType!), method), target).Compile();
        return new CheatOption(method.Name, LabelOf(method), method.GetCustomAttribute<CategoryAttribute>()?.Category ?? fallbackCategory,
            method.GetCustomAttribute<SortAttribute>()?.Order ?? 0, method.MetadataToken, CheatOptionKind.Button, typeof(void), null, null, press, 0, 0, 0,
            isCrashReportTest: method.GetCustomAttribute<CrashReportTestAttribute>() is not null);
    }

    private static CheatOptionKind KindOf(Type type)
    {
        if (type.IsEnum) return CheatOptionKind.Choice;
        if (type == typeof(bool)) return CheatOptionKind.Flag;
        if (type == typeof(double) || type == typeof(float) || type == typeof(decimal)) return CheatOptionKind.Number;
        if (type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(uint) || type == typeof(byte)) return CheatOptionKind.Integer;
        // Types are matched exactly, so a nullable int also ends up here.
        return CheatOptionKind.Text;
    }

    private static string LabelOf(MemberInfo member) => member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? Words(member.Name);

    // "CheatContainer" is every container's suffix; what stays names its feature.
    private static string DefaultCategory(Type type) =>
        Words(type.Name.EndsWith("CheatContainer", StringComparison.Ordinal) ? type.Name[..^"CheatContainer".Length] : type.Name);

    /// <summary>A member name as words: "GiveMeCash" reads "Give Me Cash".</summary>
    public static string Words(string name)
    {
        var text = new StringBuilder(name.Length + 8);
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            // A space goes before a capital that follows a small letter, or that ends a run of
            // capitals and starts a word: "LoadXMLFile" reads "Load XML File". A digit is neither,
            // so "Add100Cash" stays as it is.
            if (i > 0 && char.IsUpper(c) && (char.IsLower(name[i - 1]) || (i + 1 < name.Length && char.IsLower(name[i + 1]) && char.IsUpper(name[i - 1]))))
                text.Append(' ');
            text.Append(c);
        }
        return text.ToString();
    }
}
