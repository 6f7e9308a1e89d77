namespace Brasserio.Packages.Injection;

/// <summary>Registers one feature's or one scope's bindings; reads like a table of contents.</summary>
public interface IInstaller
{
    void InstallBindings(ScopeBuilder bind);
}
