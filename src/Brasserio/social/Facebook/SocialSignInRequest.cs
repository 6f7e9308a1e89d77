namespace Brasserio.Features.Facebook;

/// <summary>A login waiting for the player's answer in the sign-in panel: true for Connect, false for Cancel.</summary>
public sealed record SocialSignInRequest(Action<bool> Answer);
