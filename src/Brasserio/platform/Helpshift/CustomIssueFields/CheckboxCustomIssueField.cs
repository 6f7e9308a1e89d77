/*
 * Stores a flag as the text "true" or "false", not as a bool.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class CheckboxCustomIssueField(string identifier, bool value)
    : CustomIssueField<string>(identifier, value ? "true" : "false", CustomIssueFieldType.Checkbox);
