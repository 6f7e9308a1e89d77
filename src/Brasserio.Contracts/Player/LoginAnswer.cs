namespace Brasserio.Contracts.Player;

/// <summary>A login's player and its session ticket, which goes with every later call.</summary>
public sealed record LoginAnswer(string PlayFabId, string SessionTicket, bool NewlyCreated)
{
    // The ticket acts for the player: an answer printed into a log must not carry it.
    public override string ToString() => $"LoginAnswer {{ PlayFabId = {PlayFabId}, NewlyCreated = {NewlyCreated} }}";
}
