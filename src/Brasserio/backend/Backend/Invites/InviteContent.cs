namespace Brasserio.Services.Backend.Invites;

/// <summary>What an invite carries: the parameters of its link.</summary>
public sealed record InviteContent(IReadOnlyDictionary<string, string> LinkParams);
