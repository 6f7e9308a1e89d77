using Brasserio.Engine.Logging;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.Audio;

/// <summary>Sets up the static sound effects with this game's configuration and player, and has the player make the clips.</summary>
public sealed class SoundEffectServiceInitializer(IAudioConfig config, IAudioPlayer player, ILogger logger, IEngineLog log) : IInitializable
{
    public void Initialize()
    {
        player.Prepare(config.AllClips, log);
        SoundEffectService.Initialize(config, player, logger);
    }
}
