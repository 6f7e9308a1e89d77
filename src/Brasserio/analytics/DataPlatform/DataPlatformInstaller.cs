using Autofac;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.DataPlatform;

/// <summary>The analytics platform's bindings of the project scope; the feature fills it as it lands.</summary>
public sealed class DataPlatformInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalDataPlatformSdk>().AsSelf().As<IDataPlatformSdk>();
    }
}
