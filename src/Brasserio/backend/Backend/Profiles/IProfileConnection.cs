using Brasserio.Contracts.Player;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public interface IProfileConnection
{
    /// <summary>The caller's own profile, with the purchase total.</summary>
    Observable<PlayerProfileModel> GetLocalPlayerProfile();

    Observable<string?> UpdateDisplayName(string displayName);
}
