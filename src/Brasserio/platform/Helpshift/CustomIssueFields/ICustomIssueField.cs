namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>One field of a support ticket: what kind it is, its name and its stored value.</summary>
public interface ICustomIssueField
{
    CustomIssueFieldType Type { get; }
    string Identifier { get; }
    object Value { get; }
}
