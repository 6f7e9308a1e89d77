using Brasserio.Engine.Logging;
using Brasserio.Services.Audio;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// Plays the synthesised clips through Raylib's audio device: the music loops on a sound of its own, and each effect
/// has a few voices, so quick repeats overlap instead of cutting each other off. Main thread only.
/// </summary>
public sealed class RaylibAudioPlayer : IAudioPlayer, IDisposable
{
    private const int Voices = 4;

    private readonly Dictionary<AudioClip, Sound[]> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, int> _nextVoice = new(ReferenceEqualityComparer.Instance);
    private BackgroundClipSynthesis? _synthesis;
    private IEngineLog? _log;
    private AudioClip? _music;
    private float _musicGain = 1f;
    private float _soundGain = 1f;
    private bool _loaded;

    private RaylibAudioPlayer()
    {
    }

    /// <summary>The machine's audio device, or a silent player saying why when there is none.</summary>
    public static IAudioPlayer Open()
    {
        try
        {
            AlsaErrorSilencer.Apply();
            // A machine without a device is told in the game's one line below, not in the back end's warnings.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            // From here on the back end's chatter is no news to a player; problems still show.
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new NullAudioPlayer("The audio device could not be opened (" + e.Message + ")");
        }
        // A device that did not open needs no closing.
        return Raylib.IsAudioDeviceReady() ? new RaylibAudioPlayer() : new NullAudioPlayer("There is no audio device");
    }

    public void Prepare(IReadOnlyList<AudioClip> clips, IEngineLog log)
    {
        _log = log;
        _synthesis = new BackgroundClipSynthesis(clips);
    }

    /// <summary>After every frame: starts the synthesis from the second frame on, loads the clips once made, keeps the music going.</summary>
    public void Update()
    {
        if (_synthesis is null) return;
        _synthesis.OnFrame();
        if (!_loaded && _synthesis.IsDone) Load(_synthesis);
        if (_music is not null && _sounds.TryGetValue(_music, out var music) && !Raylib.IsSoundPlaying(music[0])) Raylib.PlaySound(music[0]);
    }

    public void PlayMusic(AudioClip clip) => _music = clip;

    public void PlaySfx(AudioClip clip)
    {
        if (!_sounds.TryGetValue(clip, out var voices)) return;
        var voice = _nextVoice.GetValueOrDefault(clip);
        _nextVoice[clip] = (voice + 1) % voices.Length;
        Raylib.PlaySound(voices[voice]);
    }

    public void PlaySting(AudioClip clip) => PlaySfx(clip);

    public void SetGain(AudioChannel channel, float gain)
    {
        if (channel == AudioChannel.Music) _musicGain = gain;
        else _soundGain = gain;
        ApplyGains();
    }

    public void Dispose()
    {
        foreach (var voices in _sounds.Values)
        {
            for (var i = 1; i < voices.Length; i++) Raylib.UnloadSoundAlias(voices[i]);
            Raylib.UnloadSound(voices[0]);
        }
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private void Load(BackgroundClipSynthesis synthesis)
    {
        _loaded = true;
        var made = synthesis.TryTake(out var failure);
        if (made is null)
        {
            _log?.Error($"[Audio] The sounds could not be made ({failure}); the game stays silent.");
            return;
        }
        foreach (var (clip, samples) in made)
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", WavFile.Encode(samples, synthesis.SampleRate));
            var sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            // The music plays on one voice of its own; effects get a few, so repeats overlap.
            var voices = new Sound[ReferenceEquals(clip, _music) ? 1 : Voices];
            voices[0] = sound;
            for (var i = 1; i < voices.Length; i++) voices[i] = Raylib.LoadSoundAlias(sound);
            _sounds[clip] = voices;
        }
        ApplyGains();
    }

    private void ApplyGains()
    {
        foreach (var (clip, voices) in _sounds)
        {
            var gain = ReferenceEquals(clip, _music) ? _musicGain : _soundGain;
            foreach (var voice in voices) Raylib.SetSoundVolume(voice, gain);
        }
    }
}
