using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>Links a platform account to the installation's player, with the proof that the player holds it.</summary>
public interface IHalvardAccountsService
{
    /// <summary>Links; when the account already belongs to another player, switches this installation to that player.</summary>
    IPromise<Unit> RegisterAccount(AuthenticationProvider provider, string authenticationId, string accountProof);

    /// <summary>Links, and fails with the service's 409 when the account belongs to another player.</summary>
    IPromise<Unit> RegisterAccountConflictSafe(AuthenticationProvider provider, string authenticationId, string accountProof);
}
