/*
 * Stores text of up to 255 characters: of 256, the last is cut and the cut logged.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class SingleLineCustomIssueField(string identifier, string? value, IHelpshiftWrapperLogger logger)
    : CustomIssueField<string>(identifier, TextFieldSanitizer.Sanitize(value, CharacterLimitConstants.SingleLineCharacterLimit, logger), CustomIssueFieldType.SingleLine);
