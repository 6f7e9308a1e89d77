namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>A field with a typed value; it never changes once built.</summary>
public class CustomIssueField<T> : ICustomIssueField where T : notnull
{
    public CustomIssueField(string identifier, T value, CustomIssueFieldType type)
    {
        Identifier = identifier;
        Value = value;
        Type = type;
    }

    public CustomIssueFieldType Type { get; }
    public string Identifier { get; }
    public T Value { get; }
    object ICustomIssueField.Value => Value;
}
