using System.Globalization;
using System.Reflection;
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.Cheats;

/// <summary>
/// Writes a field's value as the panel shows it into characters, reading the property through a typed delegate, so a
/// refreshed row boxes nothing and makes no string: numbers in the invariant format, a choice by its name, a flag as
/// "On" or "Off", a text as it is.
/// </summary>
internal abstract class CheatFieldFormatter
{
    public abstract bool TryFormat(object container, Span<char> destination, out int written);

    public static CheatFieldFormatter For(PropertyInfo property)
    {
        // Typed delegates are generic code made for each property's types at run time; without it the value is read boxed.
        if (!RuntimeReflection.IsAvailable) return new BoxedFormatter(property);
        var type = property.PropertyType;
        var formatter = type.IsEnum ? typeof(ChoiceFormatter<,>)
            : type == typeof(bool) ? typeof(FlagFormatter<,>)
            : type == typeof(string) ? typeof(TextFormatter<,>)
            : typeof(ISpanFormattable).IsAssignableFrom(type) && type.IsValueType ? typeof(NumberFormatter<,>)
            : typeof(AnyFormatter<,>);
        var getter = property.GetMethod!.CreateDelegate(typeof(Func<,>).MakeGenericType(property.DeclaringType!, type));
        return (CheatFieldFormatter)Activator.CreateInstance(formatter.MakeGenericType(property.DeclaringType!, type), getter)!;
    }

    private static bool Copy(ReadOnlySpan<char> text, Span<char> destination, out int written)
    {
        written = 0;
        if (!text.TryCopyTo(destination)) return false;
        written = text.Length;
        return true;
    }

    private sealed class NumberFormatter<TContainer, TValue>(Func<TContainer, TValue> get) : CheatFieldFormatter where TValue : ISpanFormattable
    {
        public override bool TryFormat(object container, Span<char> destination, out int written) =>
            get((TContainer)container).TryFormat(destination, out written, default, CultureInfo.InvariantCulture);
    }

    private sealed class ChoiceFormatter<TContainer, TValue>(Func<TContainer, TValue> get) : CheatFieldFormatter where TValue : struct, Enum
    {
        private readonly TValue[] _values = Enum.GetValues<TValue>();
        private readonly string[] _names = Enum.GetValues<TValue>().Select(v => v.ToString()).ToArray();

        public override bool TryFormat(object container, Span<char> destination, out int written)
        {
            var value = get((TContainer)container);
            for (var i = 0; i < _values.Length; i++)
                if (EqualityComparer<TValue>.Default.Equals(_values[i], value)) return Copy(_names[i], destination, out written);
            // A value the enumeration does not name is shown as its number, as the enumeration itself would.
            return Copy(value.ToString(), destination, out written);
        }
    }

    private sealed class FlagFormatter<TContainer, TValue>(Func<TContainer, bool> get) : CheatFieldFormatter
    {
        public override bool TryFormat(object container, Span<char> destination, out int written) =>
            Copy(get((TContainer)container) ? "On" : "Off", destination, out written);
    }

    private sealed class TextFormatter<TContainer, TValue>(Func<TContainer, string?> get) : CheatFieldFormatter
    {
        public override bool TryFormat(object container, Span<char> destination, out int written) =>
            Copy(get((TContainer)container) ?? "", destination, out written);
    }

    private sealed class BoxedFormatter(PropertyInfo property) : CheatFieldFormatter
    {
        public override bool TryFormat(object container, Span<char> destination, out int written) =>
            Copy(property.GetValue(container) switch
            {
                null => "",
                bool flag => flag ? "On" : "Off",
                IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
                var value => value.ToString() ?? "",
            }, destination, out written);
    }

    private sealed class AnyFormatter<TContainer, TValue>(Func<TContainer, TValue> get) : CheatFieldFormatter
    {
        public override bool TryFormat(object container, Span<char> destination, out int written) =>
            Copy(get((TContainer)container)?.ToString() ?? "", destination, out written);
    }
}
