/*
 * Checks that the backend a game is built for decides which configurations its services get. The
 * first class runs the installer alone on one pair of configurations and resolves the result. The
 * second boots a game in a temporary folder, optionally with a saved preference that forces
 * production, and compares what several services received.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Installers;

public class ConfigInstallerTests
{
    public interface IAccountServiceConfig
    {
        string Address { get; }
    }

    private sealed record AccountServiceConfig(string Address) : IAccountServiceConfig;

    [Theory]
    [InlineData(BackendConfiguration.Production, "https://accounts.example")]
    [InlineData(BackendConfiguration.Development, "https://accounts-dev.example")]
    [InlineData(BackendConfiguration.Experimental, "https://accounts-dev.example")]
    public void Only_production_builds_get_the_production_configurations(BackendConfiguration backend, string address)
    {
        // The development configuration goes in first and the production one second; swapping them
        // would turn every expected address around. Experimental builds get the first one, as
        // development builds do.
        var configs = new[]
        {
            EnvironmentConfig.Of<IAccountServiceConfig>(new AccountServiceConfig("https://accounts-dev.example"),
                new AccountServiceConfig("https://accounts.example")),
        };
        using var scope = Scope.CreateRoot(DisposerType.Project, new ConfigInstaller(backend, configs));

        Assert.Equal(address, scope.Resolve<IAccountServiceConfig>().Address);
    }
}

/// <summary>The account, savegame and support-desk configurations of a booted game come from one environment, whatever the build.</summary>
public sealed class EnvironmentConfigurationsInTheGameTests
{
    [Theory]
    [InlineData(BackendConfiguration.Production, false, true)]
    [InlineData(BackendConfiguration.Development, false, false)]
    [InlineData(BackendConfiguration.Experimental, false, false)]
    [InlineData(BackendConfiguration.Development, true, true)]
    [InlineData(BackendConfiguration.Experimental, true, true)]
    public void All_three_follow_the_one_choice(BackendConfiguration backend, bool forceProduction, bool production)
    {
        // Declared before the boot so that it is disposed after it, and the folder outlives the
        // game that uses it.
        using var folder = new Support.TempFolder();
        // The game is given only the folder, so the flag has to be saved there before the boot.
        // With the flag set, a development backend is expected to report production, as the last
        // two rows say.
        if (forceProduction)
        {
            var preferences = new Brasserio.Engine.Preferences.KeyValueStore(folder.Folder, new Support.RecordingLogger());
            preferences.SetInt(BuildInfoProvider.ForceProductionKey, 1);
            preferences.Save();
        }
        using var boot = new BootedGame(new GameBootOptions { Backend = backend }, folder: folder.Folder);
        // Resolving waits until the game root exists, since constructing the boot does not by
        // itself promise that.
        boot.RunUntil(() => boot.Game.GameRoot is not null);
        var root = boot.Root;

        var keys = (root.Resolve<Services.Halvard.IHalvardApiKeyConfig>().ApiKey, root.Resolve<Services.Brindle.IBrindleApiKeyConfig>().ApiKey);
        var desk = root.Resolve<Services.Helpshift.IHelpshiftConfig>().GetConfig(RuntimePlatform.Linux)!.DomainName;

        Assert.Equal(production, root.Resolve<BackendEnvironment>().IsProduction);
        var key = production ? Services.Halvard.HalvardConfig.ProductionApiKey : Services.Halvard.HalvardConfig.DevelopmentApiKey;
        // Both services are held against one and the same constant, so the test fails if either
        // takes its key from the other environment, even when each key is valid in itself.
        Assert.Equal((key, key), keys);
        Assert.Equal(production ? "support.brasserio.game" : "support-dev.brasserio.game", desk);
    }
}
