/*
 * Stores the chosen option's ToString text, uncut; null becomes an empty string.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class DropdownCustomIssueField<T>(string identifier, T value)
    : CustomIssueField<string>(identifier, value?.ToString() ?? "", CustomIssueFieldType.Dropdown);
