using Brasserio.Packages.Injection;

namespace Brasserio.Services.Audio;

/// <summary>Starts the music once; the switch only lowers it, so it plays on silently and is back at once.</summary>
public sealed class MusicService(IAudioConfig config, IAudioPlayer player) : IInitializable
{
    public void Initialize() => player.PlayMusic(config.Music);
}
