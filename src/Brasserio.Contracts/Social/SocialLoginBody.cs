namespace Brasserio.Contracts.Social;

/// <summary>The permissions a social login asks for.</summary>
public sealed record SocialLoginBody(IReadOnlyList<string> Permissions);
