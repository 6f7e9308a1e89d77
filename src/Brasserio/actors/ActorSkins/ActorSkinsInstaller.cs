using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.ActorSkins.Installation;

/// <summary>The game root's actor looks: they outlive restaurant switches, as their last picks do.</summary>
public sealed class ActorSkinsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => ActorSkinCatalogue.Create(c.Resolve<IRandomNumberService>())).As<IActorSkinConfig>().AsSelf();
        bind.Instance(ActorReactionConfig.Default());
    }
}
