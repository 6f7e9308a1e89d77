using Brasserio.Features.ABTesting.Dummy;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ABTesting.Installation;

/// <summary>The A/B tests' own feature of the game scope; the client installs itself right after.</summary>
public sealed class AbTestInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DummyAbTestFeature>().AsImplementedInterfaces();
    }
}
