using Autofac;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The savegame scope's document, loaded the first time it is asked for, and the scheduler that saves it.</summary>
public sealed class SavegameInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(c =>
        {
            var savegame = c.Resolve<ISavegameLoaderService>().LoadLocal();
            var preferences = c.ResolveOptional<IPlayerPrefs>();
            if (preferences is not null) preferences.SavegameId = savegame.Id;
            return savegame;
        }).AsSelf().AsImplementedInterfaces().SingleInstance();
        // Built with the scope, so the save timers count from the moment the savegame scope exists.
        bind.Eager<SavegameScheduler<SavegameData>>().AsImplementedInterfaces();
    }
}
