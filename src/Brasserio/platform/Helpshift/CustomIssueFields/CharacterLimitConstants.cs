namespace Brasserio.Services.Helpshift.CustomIssueFields;

public static class CharacterLimitConstants
{
    public const int SingleLineCharacterLimit = 255;
    public const int MultiLineCharacterLimit = 100000;

    /// <summary>How much of an over-long text the log shows.</summary>
    public const int MaxLineDisplayLimit = 200;
}
