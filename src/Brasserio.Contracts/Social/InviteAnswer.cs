namespace Brasserio.Contracts.Social;

/// <summary>A token the server keeps with its inviter, to go in the link beside the inviter's id.</summary>
public sealed record InviteAnswer(string PlayerId, string InviteToken);
