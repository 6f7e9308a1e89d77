namespace Brasserio.Features.Profanity.Data;

/// <summary>The words a display name must not contain.</summary>
public interface IProfanityData
{
    /// <summary>Exact and case-sensitive: the list is lower case, so callers pass lower-case words.</summary>
    bool IsProfanity(string word);
}
