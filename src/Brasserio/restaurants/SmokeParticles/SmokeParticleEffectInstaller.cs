/*
 * Registers one view, the model behind its interfaces, and the controller, which is eager because
 * nothing here asks for it by type.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SmokeParticles.Installation;

/// <summary>The puff of smoke of the game scope.</summary>
public sealed class SmokeParticleEffectInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<SmokeParticleEffectView>();
        bind.Single<SmokeParticleEffectModel>().AsImplementedInterfaces();
        bind.Eager<SmokeParticleEffectController>();
    }
}
