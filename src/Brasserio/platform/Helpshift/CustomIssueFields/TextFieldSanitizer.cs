namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>Cuts a text field to its kind's length, and says so once: the desk would refuse the whole ticket.</summary>
public static class TextFieldSanitizer
{
    public static string Sanitize(string? text, int limit, IHelpshiftWrapperLogger logger)
    {
        text ??= "";
        if (text.Length <= limit) return text;
        logger.Critical($"String exceeded max length {limit}! Was: \n{text[..CharacterLimitConstants.MaxLineDisplayLimit]}...");
        return text[..limit];
    }
}
