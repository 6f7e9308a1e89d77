using Brasserio.Packages.Injection;

namespace Brasserio.Services.Audio.Installation;

/// <summary>The music and sound effects of the game root; they outlive restaurant switches.</summary>
public sealed class AudioInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance<IAudioConfig>(AudioConfig.Default);
        bind.Single<AudioMixer>().As<IAudioMixer>();
        bind.Single<AudioService>().AsImplementedInterfaces();
        bind.Single<MusicService>().AsImplementedInterfaces();
        bind.Single<SoundEffectServiceInitializer>().AsImplementedInterfaces();
    }
}
