namespace Brasserio.Services.Preferences;

/// <summary>The social-network login of the signed-in player.</summary>
public interface IFacebookStorage
{
    DateTime FacebookAccessTokenExpirationTime { get; set; }

    /// <summary>A credential: kept in protected storage, never in the plain preferences.</summary>
    string FacebookAccessToken { get; set; }

    string FacebookUserId { get; set; }
    IReadOnlyList<string> FacebookPermissions { get; set; }
}
