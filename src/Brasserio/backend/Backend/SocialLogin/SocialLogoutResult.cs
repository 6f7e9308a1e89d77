namespace Brasserio.Services.Backend.SocialLogin;

public sealed class SocialLogoutResult
{
    /// <summary>False when the token was dead already.</summary>
    public bool Revoked { get; set; }
}
