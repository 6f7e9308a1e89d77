using System.Collections.Concurrent;
using System.Text.Json;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.Injection;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The savegame scope's document, loaded the first time it is asked for, and the scheduler that saves it.</summary>
public sealed class SavegameInstaller : IInstaller
{
    private static readonly ConcurrentDictionary<Type, Task> WarmParsers = new();

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(c =>
        {
            var savegame = c.Resolve<ISavegameLoaderService>().LoadLocal();
            var preferences = c.ResolveOptional<IPlayerPrefs>();
            if (preferences is not null) preferences.SavegameId = savegame.Id;
            // The first write of a process builds the serializer's metadata for the whole tree, a few hundred
            // milliseconds: a worker pays for it while the game loads, so the first save of play finds it ready.
            var parser = c.Resolve<ISavegameJsonParser>();
            WarmParsers.GetOrAdd(parser.GetType(), static (_, p) => Task.Run(() => Warm(p)), parser);
            return savegame;
        }).AsSelf().AsImplementedInterfaces().SingleInstance();
        // Built with the scope, so the save timers count from the moment the savegame scope exists.
        bind.Eager<SavegameScheduler<SavegameData>>().AsImplementedInterfaces();
    }

    /// <summary>The warm-up started for a parser's type, if one was (for the tests).</summary>
    internal static Task? WarmUpOf(Type parser) => WarmParsers.GetValueOrDefault(parser);

    // A blank document of the same records, never the player's: the game changes that one on its own thread meanwhile.
    // Nothing is kept; a record that cannot be written fails the first real save, which reports it.
    private static void Warm(ISavegameJsonParser parser)
    {
        using var writer = new Utf8JsonWriter(Stream.Null);
        parser.WriteJson(writer, new Savegame(string.Empty, 0, new SavegameData()));
    }
}
