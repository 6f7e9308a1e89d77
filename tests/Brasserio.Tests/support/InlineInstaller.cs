using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Support;

/// <summary>An installer written inline in a test.</summary>
public sealed class InlineInstaller(Action<ScopeBuilder> install) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => install(bind);
}
