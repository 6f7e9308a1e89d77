using R3;

namespace Brasserio.Services.Halvard;

/// <summary>Links the platform sign-in to the installation's player.</summary>
public interface IHalvardAccountLinkService
{
    /// <summary>
    /// A cold stream: one unit once the service accepted the link (or moved this installation to the account's owner),
    /// else the service's error.
    /// </summary>
    Observable<Unit> LinkAccounts();
}
