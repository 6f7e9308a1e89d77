using Brasserio.Packages.Injection;

namespace Brasserio.Packages.SubContexts;

public interface ISubContextFactory
{
    /// <summary>A child container filled by <typeparamref name="TInstaller"/>; the arguments are bound in it under their class and interfaces.</summary>
    ISubContext Create<[System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(ScopeBuilder.Built)] TInstaller>(params object[] args) where TInstaller : IInstaller;
}
