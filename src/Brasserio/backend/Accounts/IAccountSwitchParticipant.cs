using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>
/// Work for the installation's current player that an account switch lets end first: a request of the old player sent
/// after the switch would be refused, since the switch retires that player's secret.
/// </summary>
public interface IAccountSwitchParticipant
{
    /// <summary>Resolves once the work in flight has ended; nothing new starts until <see cref="SwitchEnded"/>.</summary>
    IPromise<Unit> HoldForSwitch();

    /// <summary>The switch is over, done or failed: work may start again, for whichever player the installation has now.</summary>
    void SwitchEnded();
}
