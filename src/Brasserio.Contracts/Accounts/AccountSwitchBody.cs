namespace Brasserio.Contracts.Accounts;

/// <summary>Moves this installation to the account's owner; the account's proof again, since the server trusts no id alone.</summary>
public sealed record AccountSwitchBody(string FromPlayer, string ToPlayer, string AuthenticationProvider, string AccountId, string AccountProof)
{
    public override string ToString() =>
        $"AccountSwitchBody {{ FromPlayer = {FromPlayer}, ToPlayer = {ToPlayer}, AuthenticationProvider = {AuthenticationProvider}, AccountId = {AccountId} }}";
}
