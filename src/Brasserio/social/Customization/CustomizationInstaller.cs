using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Installation;

/// <summary>The avatar customization's state as the rest of the game reads it.</summary>
public sealed class CustomizationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CustomizationModel>().As<ICustomizationProvider>().As<ICustomizationModifier>();
        bind.Single<StandInAvatarCustomizationSkinCollection>().As<IAvatarCustomizationSkinCollectionProvider>();
    }
}
