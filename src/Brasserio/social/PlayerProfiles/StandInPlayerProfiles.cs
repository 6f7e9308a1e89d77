using Brasserio.Packages.Logging;

namespace Brasserio.Features.PlayerProfiles;

/// <summary>Stands for the profile panel and the random visit until they are built: nothing opens, and the log says so once per ask.</summary>
public sealed class StandInPlayerProfiles(ILogger logger) : IVisitRandomPlayerProvider, IPlayerProfileSelectionModifier
{
    public void OpenRandomPlayerProfile() => logger.Info("The random visit is not built yet.");

    public bool TryOpenFor(string playerId)
    {
        logger.Info("The profile panel is not built yet.");
        return false;
    }
}
