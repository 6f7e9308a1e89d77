using System.Collections.Concurrent;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The savegame scope's document, loaded the first time it is asked for, and the scheduler that saves it.</summary>
public sealed class SavegameInstaller : IInstaller
{
    private static readonly ConcurrentDictionary<Type, bool> WarmConverters = new();

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(c =>
        {
            var savegame = c.Resolve<ISavegameLoaderService>().LoadLocal();
            var preferences = c.ResolveOptional<IPlayerPrefs>();
            if (preferences is not null) preferences.SavegameId = savegame.Id;
            // The first packing of a process warms the serializer's code up for a few hundred milliseconds: pay for it
            // here, under the loading screen, rather than in the first save of play. Nothing is written; later scopes
            // of the same process find that converter's code warm.
            var converter = c.Resolve<ISavegameConverter>();
            if (WarmConverters.TryAdd(converter.GetType(), true)) _ = converter.PackUtf8(savegame);
            return savegame;
        }).AsSelf().AsImplementedInterfaces().SingleInstance();
        // Built with the scope, so the save timers count from the moment the savegame scope exists.
        bind.Eager<SavegameScheduler<SavegameData>>().AsImplementedInterfaces();
    }
}
