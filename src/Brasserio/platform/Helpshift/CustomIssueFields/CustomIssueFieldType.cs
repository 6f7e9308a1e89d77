namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>The kinds of field a support ticket carries; the numbers are the desk's own.</summary>
public enum CustomIssueFieldType
{
    SingleLine = 1,
    MultiLine = 2,
    Number = 3,
    Checkbox = 4,
    Date = 5,
    Dropdown = 6,
}
