namespace Brasserio.Contracts.Accounts;

/// <summary>
/// The player id the service issued, and the secret that lets this installation act for it. The game takes neither for
/// granted, so both may be missing as it reads them.
/// </summary>
public sealed record InstallationAnswer(string? OrlundId, string? PlayerSecret = null)
{
    public override string ToString() => $"InstallationAnswer {{ OrlundId = {OrlundId} }}";
}
