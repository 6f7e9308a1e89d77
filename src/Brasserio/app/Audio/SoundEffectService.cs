using Brasserio.Packages.Logging;

namespace Brasserio.Services.Audio;

/// <summary>Any code plays a sound effect by id, with no injected object; before the game root sets it up nothing plays.</summary>
public static class SoundEffectService
{
    private static SoundEffectPlayer? _current;

    public static void Initialize(IAudioConfig audioConfig, IAudioPlayer audioPlayer, ILogger logger) =>
        _current = new SoundEffectPlayer(audioConfig, audioPlayer, logger);

    public static void Play(SoundEffectId id) => _current?.Play(id);
}
