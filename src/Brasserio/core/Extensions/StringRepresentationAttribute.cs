namespace Brasserio.Packages.Extensions;

/// <summary>The stable external text of an enumeration member (language codes, analytics names, product ids).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringRepresentationAttribute : Attribute
{
    public StringRepresentationAttribute(string value) => Value = value;

    public string Value { get; }
}
