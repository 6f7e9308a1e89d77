namespace Brasserio.Services.Backend.PlayFab;

/// <summary>Which parts of the player's account a login answer should also carry.</summary>
public sealed class GetPlayerCombinedInfoRequestParams
{
    public bool GetUserAccountInfo { get; set; }
}
