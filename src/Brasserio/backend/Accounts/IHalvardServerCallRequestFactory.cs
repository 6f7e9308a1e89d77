using Brasserio.Contracts.Accounts;

namespace Brasserio.Services.Halvard;

/// <summary>The account service's three calls.</summary>
public interface IHalvardServerCallRequestFactory
{
    HalvardServerCallRequest POSTPlayers(InstallationBody payload);

    /// <summary>Sent with the installation's player secret.</summary>
    HalvardServerCallRequest POSTAccounts(string orlundId, AccountLinkBody payload);

    /// <summary>Sent with the installation's player secret, that of the player it leaves.</summary>
    HalvardServerCallRequest POSTAccountSwitch(AccountSwitchBody payload);
}
