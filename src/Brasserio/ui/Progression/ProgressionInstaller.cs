/*
 * Registers ProgressionModel through the eager binding under the interfaces it implements,
 * IInitializable among them.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Progression.Installation;

/// <summary>The player's progression milestones.</summary>
public sealed class ProgressionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<ProgressionModel>().AsImplementedInterfaces();
    }
}
