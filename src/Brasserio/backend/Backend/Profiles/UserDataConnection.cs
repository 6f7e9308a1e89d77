/*
 * Writes key-value pairs to the player's user data with one permission for the whole request; the
 * result's content is dropped, leaving only success or failure.
 */
using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class UserDataConnection(IPlayFabClient client, IPlayFabApiRequestExecutor operations) : IUserDataConnection
{
    public Observable<Unit> UpdateUserData(Dictionary<string, string> data, UserDataPermission permission) =>
        operations.Send<UpdateUserDataRequest, UpdateUserDataResult>(new UpdateUserDataRequest { Data = data, Permission = permission }, client.UpdateUserData)
            .AsUnitObservable();
}
