namespace Brasserio.Server.Social;

/// <summary>Why an invite may not be redeemed; <see cref="Valid"/> when it may.</summary>
public enum InviteCheck
{
    Valid,
    NotIssuedToInviter,
    AlreadyUsed,
}
