/*
 * Stores text of up to 100000 characters; longer text is cut and logged, null becomes empty.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class MultiLineCustomIssueField(string identifier, string? value, IHelpshiftWrapperLogger logger)
    : CustomIssueField<string>(identifier, TextFieldSanitizer.Sanitize(value, CharacterLimitConstants.MultiLineCharacterLimit, logger), CustomIssueFieldType.MultiLine);
