namespace Brasserio.Services.DevicePlatform;

/// <summary>This computer's sign-in: the account id the account service links, and the secret that proves it.</summary>
public sealed record DesktopIdentity(string AccountId, string Secret)
{
    // The secret stays out of every log line and exception text that prints the record.
    public override string ToString() => $"DesktopIdentity {{ AccountId = {AccountId} }}";
}
