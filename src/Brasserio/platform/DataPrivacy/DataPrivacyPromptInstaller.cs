using Brasserio.Packages.Injection;

namespace Brasserio.Services.DataPrivacy;

/// <summary>The consent prompt's bindings in the first scene.</summary>
public sealed class DataPrivacyPromptInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Single<DataPrivacyPromptModel>();
}
