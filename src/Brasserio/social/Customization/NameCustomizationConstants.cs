namespace Brasserio.Features.Customization;

public static class NameCustomizationConstants
{
    /// <summary>In 16-bit text units, after cleaning.</summary>
    public const int MinNameLength = 3;

    /// <summary>Also the name field's character limit.</summary>
    public const int MaxNameLength = 25;

    /// <summary>Anything that is not a letter, white space or a decimal digit, in any script.</summary>
    public const string RegexPattern = @"[^\p{L}\s\p{Nd}]+";

    /// <summary>Runs of two or more spaces (not tabs).</summary>
    public const string SpacePattern = "[ ]{2,}";
}
