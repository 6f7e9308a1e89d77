using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;

namespace Brasserio.Services.Audio.Installation;

/// <summary>The sound effects' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class AudioInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance<ISoundEffectService>(SilentSoundEffectService.Instance);
    }
}
