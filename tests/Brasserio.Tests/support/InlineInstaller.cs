using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Support;

/// <summary>A test's own bindings, written in place.</summary>
public sealed class InlineInstaller(Action<ScopeBuilder> install) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => install(bind);
}
