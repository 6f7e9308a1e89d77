namespace Brasserio.Contracts.Accounts;

/// <summary>A platform account to link, with the proof that the caller holds it.</summary>
public sealed record AccountLinkBody(string AuthenticationProvider, string AccountId, string AccountProof)
{
    // The proof is a secret: a record printed into a log must not carry it.
    public override string ToString() => $"AccountLinkBody {{ AuthenticationProvider = {AuthenticationProvider}, AccountId = {AccountId} }}";
}
