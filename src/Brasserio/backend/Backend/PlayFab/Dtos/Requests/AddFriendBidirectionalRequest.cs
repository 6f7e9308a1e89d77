namespace Brasserio.Services.Backend.PlayFab.Dtos.Requests;

public sealed class AddFriendBidirectionalRequest : CloudScriptRequest
{
    public string playFabId = "";
}
