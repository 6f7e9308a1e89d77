namespace Brasserio.Services.Backend.PlayFab.Dtos.Requests;

public sealed class AddFriendBidirectionalRequest : CloudScriptRequest
{
    public string playFabId = "";

    /// <summary>The token the inviter's link carried: without the one the server issued to them, nobody is added.</summary>
    public string inviteToken = "";
}
