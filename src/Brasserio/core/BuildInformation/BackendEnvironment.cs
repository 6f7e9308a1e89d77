namespace Brasserio.Packages.BuildInformation;

/// <summary>
/// Which environment's configurations the run takes, chosen once: production for a production build or one a developer
/// forced to production, development for every other build. The account, savegame and support-desk configurations all
/// follow it, so a run never talks to one environment's services with another's settings.
/// </summary>
public sealed record BackendEnvironment(bool IsProduction)
{
    public static BackendEnvironment Of(BackendConfiguration backend, bool forceProduction) =>
        new(backend == BackendConfiguration.Production || forceProduction);
}
