namespace Brasserio.Contracts.Accounts;

/// <summary>The secret with which this installation acts for the player it switched to.</summary>
public sealed record AccountSwitchAnswer(string? PlayerSecret)
{
    public override string ToString() => "AccountSwitchAnswer";
}
