namespace Brasserio.Features.Cheats;

/// <summary>
/// One field or button of a container type, read once from its members: what the panel shows and how it reads,
/// writes or presses it. The accessors are compiled delegates, so a press or a refresh does no reflection.
/// </summary>
public sealed class CheatOption
{
    internal CheatOption(string name, string label, string category, int sort, int declarationOrder, CheatOptionKind kind, Type valueType,
        Func<object, object?>? get, Action<object, object?>? set, Action<object>? press, double min, double max, double step,
        CheatFieldFormatter? formatter = null, bool isCrashReportTest = false)
    {
        IsCrashReportTest = isCrashReportTest;
        _formatter = formatter;
        Name = name;
        Label = label;
        Category = category;
        Sort = sort;
        DeclarationOrder = declarationOrder;
        Kind = kind;
        ValueType = valueType;
        _get = get;
        _set = set;
        _press = press;
        Min = min;
        Max = max;
        Step = step;
        // By the underlying values, in the order the enumeration's own list has them: that list is made at run time.
        Choices = valueType.IsEnum ? valueType.GetEnumValuesAsUnderlyingType().Cast<object>().Select(v => Enum.ToObject(valueType, v)).ToArray() : [];
    }

    private readonly Func<object, object?>? _get;
    private readonly Action<object, object?>? _set;
    private readonly Action<object>? _press;
    private readonly CheatFieldFormatter? _formatter;

    /// <summary>The member's own name, as <c>PropertyChanged</c> names it.</summary>
    public string Name { get; }

    public string Label { get; }
    public string Category { get; }
    public int Sort { get; }
    internal int DeclarationOrder { get; }
    public CheatOptionKind Kind { get; }
    public Type ValueType { get; }
    public bool IsEditable => _set is not null;
    public double Min { get; }
    public double Max { get; }
    public double Step { get; }

    /// <summary>A button whose exception the panel lets through, for crash reporting.</summary>
    public bool IsCrashReportTest { get; }

    /// <summary>An enumeration's values in declaration order; empty for other kinds.</summary>
    public IReadOnlyList<object> Choices { get; }

    public object? Read(object container) => _get?.Invoke(container);

    /// <summary>Writes the value as the panel shows it; false when it does not fit or the option is a button.</summary>
    public bool TryFormat(object container, Span<char> destination, out int written)
    {
        written = 0;
        return _formatter is not null && _formatter.TryFormat(container, destination, out written);
    }

    /// <summary>Writes the value, kept within the option's range and converted to the property's type.</summary>
    public void Write(object container, object? value)
    {
        if (_set is null) throw new InvalidOperationException($"The option {Name} has no public setter.");
        _set(container, Kind switch
        {
            CheatOptionKind.Number or CheatOptionKind.Integer => Convert.ChangeType(Math.Clamp(Convert.ToDouble(value), Min, Max), ValueType),
            _ => value,
        });
    }

    /// <summary>A button's press.</summary>
    public void Press(object container)
    {
        if (_press is null) throw new InvalidOperationException($"The option {Name} is no button.");
        _press(container);
    }
}
