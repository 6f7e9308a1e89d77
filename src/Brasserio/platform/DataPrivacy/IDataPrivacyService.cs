namespace Brasserio.Features.DataPrivacy;

/// <summary>The player's privacy choice as the consent prompt recorded it.</summary>
public interface IDataPrivacyService
{
    /// <summary>Whether the player allows the sale and sharing of personal data; callers read it at every use.</summary>
    bool DataSellingAllowed { get; }
}
