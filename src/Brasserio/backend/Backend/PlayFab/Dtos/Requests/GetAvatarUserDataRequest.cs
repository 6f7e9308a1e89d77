/*
 * Asks for the avatars of several players in a single cloud-script call.
 */
namespace Brasserio.Services.Backend.PlayFab.Dtos.Requests;

public sealed class GetAvatarUserDataRequest : CloudScriptRequest
{
    public string[] playFabIds = [];
}
