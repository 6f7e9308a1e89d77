using Autofac;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.DataPrivacy;

/// <summary>The privacy consent bindings of the project scope; the feature fills it as it lands.</summary>
public sealed class DataPrivacyInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Until the consent prompt records a choice, none was given.
        bind.Single<IDataPrivacyService, NoDataSellingConsent>().PreserveExistingDefaults();
    }
}
