using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Server.Guards;
using Brasserio.Server.Social;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Player;

/// <summary>The cloud-script functions of friends: a two-sided addition through an invite, and the avatars of players.</summary>
public static class FriendFunctions
{
    /// <summary>
    /// The caller befriends the inviter both ways, but only with a token the server issued to that inviter and only
    /// once per caller: an id alone, as anybody could put in a link, befriends nobody.
    /// </summary>
    public static async Task<object?> AddFriendBidirectional(CloudScriptCall call)
    {
        var parameter = Read<AddFriendBidirectionalRequest>(call.Parameter);
        var token = parameter.InviteToken ?? "";
        if (token.Length == 0)
            throw new CloudScriptRefusal(StatusCodes.Status403Forbidden, "A friend is added both ways only with an invite token.");
        var check = await call.Work.CheckInviteAsync(token, parameter.PlayFabId, call.Caller);
        if (check == InviteCheck.NotIssuedToInviter)
            throw new CloudScriptRefusal(StatusCodes.Status403Forbidden, "This invite token was not issued by that player.");
        // A game started again with the link it was befriended by: nothing to do and nothing wrong.
        if (await call.Work.IsFriendAsync(call.Caller, parameter.PlayFabId) && await call.Work.IsFriendAsync(parameter.PlayFabId, call.Caller))
            return new CloudScriptResponse { Success = false, Error = nameof(FriendRefusal.FriendAlreadyAdded) };
        if (check == InviteCheck.AlreadyUsed)
            throw new CloudScriptRefusal(StatusCodes.Status403Forbidden, "This invite token has been used by this player already.");
        var refusal = await call.Work.AddBothWaysAsync(call.Caller, parameter.PlayFabId, call.Rules.MaxFriends, call.NowMs);
        if (refusal != FriendRefusal.None) return new CloudScriptResponse { Success = false, Error = refusal.ToString() };
        await call.Work.UseInviteAsync(token, call.Caller, call.NowMs);
        return new CloudScriptResponse { Success = true };
    }

    /// <summary>The avatar text of each player asked for that has one; avatars are public, so any player may ask.</summary>
    public static async Task<object?> GetAvatarUserData(CloudScriptCall call)
    {
        var ids = Read<GetAvatarUserDataRequest>(call.Parameter).PlayFabIds.Distinct(StringComparer.Ordinal).ToArray();
        if (ids.Length > call.Rules.MaxAvatarIds)
            throw new CloudScriptRefusal(StatusCodes.Status400BadRequest, $"playFabIds may name at most {call.Rules.MaxAvatarIds} players.");
        var avatars = await call.Work.PublicUserDataOfAsync(ids, PublicProfiles.AvatarDataKey);
        return new GetAvatarUserDataResponse
        {
            Success = true,
            Avatars = ids.Where(avatars.ContainsKey).Select(id => new AvatarUserDataDto { PlayFabId = id, AvatarJson = avatars[id] }).ToArray(),
        };
    }

    // A parameter that does not fit its record is the caller's fault: the guards answer it with a 400.
    private static T Read<T>(JsonElement? parameter) =>
        parameter is { ValueKind: JsonValueKind.Object } body
            ? body.Deserialize(ServerJson.Options.InfoOf<T>()) ?? throw new JsonException("The function parameter is empty.")
            : throw new JsonException("The function needs an object as its parameter.");
}
