namespace Brasserio.Contracts.Player;

/// <summary>Which parts of the player's account a login answer should also carry.</summary>
public sealed record GetPlayerCombinedInfoRequestParams
{
    public bool GetUserAccountInfo { get; init; }
}
