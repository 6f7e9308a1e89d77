using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>The account installation as the rest of the game sees it.</summary>
public interface IHalvardInstallationService
{
    /// <summary>True once the installation holds an account id and the secret to act for it.</summary>
    ReadOnlyReactiveProperty<bool> IsInstalled { get; }

    /// <summary>The account id once the account service issued one; empty until then.</summary>
    ReadOnlyReactiveProperty<string> OrlundId { get; }

    /// <summary>Registers the installation unless it is installed; while one runs, its promise.</summary>
    IPromise<Unit> Install();

    /// <summary>Switches the installation to another player, with the secret the service handed out for it.</summary>
    void OverrideOrlundId(string orlundId, string playerSecret);
}
