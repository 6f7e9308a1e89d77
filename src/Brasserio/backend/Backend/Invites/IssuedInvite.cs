namespace Brasserio.Services.Backend.Invites;

/// <summary>A token the server keeps with its inviter, to go in the link beside the inviter's id.</summary>
public sealed class IssuedInvite
{
    public string PlayerId { get; set; } = "";
    public string InviteToken { get; set; } = "";
}
