using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;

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
        var configs = new[]
        {
            EnvironmentConfig.Of<IAccountServiceConfig>(new AccountServiceConfig("https://accounts-dev.example"),
                new AccountServiceConfig("https://accounts.example")),
        };
        using var scope = Scope.CreateRoot(DisposerType.Project, new ConfigInstaller(backend, configs));

        Assert.Equal(address, scope.Resolve<IAccountServiceConfig>().Address);
    }
}
