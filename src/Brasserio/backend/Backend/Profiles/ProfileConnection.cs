/*
 * Reads the local player's profile and changes the display name, each as one request through the
 * executor.
 */
using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class ProfileConnection(IPlayFabClient client, IPlayFabApiRequestExecutor operations) : IProfileConnection
{
    /// <summary>
    /// An answer without a profile is turned into an error in the stream, so subscribers never have
    /// to deal with a null profile.
    /// </summary>
    public Observable<PlayerProfileModel> GetLocalPlayerProfile() =>
        operations.Send<GetPlayerProfileRequest, GetPlayerProfileResult>(new GetPlayerProfileRequest { ProfileConstraints = ViewConstraintsConstants.LocalProfile },
                client.GetPlayerProfile)
            .SelectMany(result => result.PlayerProfile is { } profile
                ? Observable.Return(profile)
                : Observable.Throw<PlayerProfileModel>(new PlayFabBackendException("GetPlayerProfile answered no profile.")));

    /// <summary>
    /// Yields the name from the server's answer, not the argument, and it can be null.
    /// </summary>
    public Observable<string?> UpdateDisplayName(string displayName) =>
        operations.Send<UpdateUserTitleDisplayNameRequest, UpdateUserTitleDisplayNameResult>(new UpdateUserTitleDisplayNameRequest { DisplayName = displayName },
            client.UpdateUserTitleDisplayName).Select(result => result.DisplayName);
}
