/*
 * Checks how the stored music and sound switches become mixer levels and player gains. Start
 * builds preferences, mixer and audio service anew over one temporary folder, so calling it twice
 * acts as a restart that knows just what was saved. The mixer works in decibels, with 0 as full
 * volume and -80 as silence, and passes a linear gain per channel to the recording player.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Services.Audio;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Audio;

public sealed class AudioServiceTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A start of the game over the preference file: its audio service, already initialised.</summary>
    private (AudioService Audio, AudioMixer Mixer, RecordingPlayer Player) Start()
    {
        var prefs = new PlayerPrefsService(new KeyValueStore(_folder.Folder, new RecordingLogger()), new ProtectedStore(_folder.Folder, new RecordingLogger()), new RecordingLogger());
        var player = new RecordingPlayer();
        var mixer = new AudioMixer(player);
        var audio = new AudioService(prefs, mixer);
        audio.Initialize();
        return (audio, mixer, player);
    }

    /// <summary>
    /// Null means the switch is never touched, so its key stays absent and the default applies. In
    /// the last row the mute must silence both channels, and restoring must bring back music but
    /// not sound.
    /// </summary>
    [Theory]
    // The first start: both on.
    [InlineData(null, null, false, 0f, 0f)]
    // Music switched off before a restart: silent from the start.
    [InlineData(false, null, false, -80f, 0f)]
    // A rewarded video's mute and its end, with sound off and music on.
    [InlineData(true, false, true, 0f, -80f)]
    public void The_stored_switches_set_both_parameters(bool? music, bool? sound, bool videoPlayed, float musicDb, float soundDb)
    {
        // The first run is there to write the switches; the checks below use the second run.
        var (before, _, _) = Start();
        if (music is { } m) before.MusicEnabled = m;
        if (sound is { } s) before.SoundEnabled = s;

        var (audio, mixer, player) = Start();
        if (videoPlayed)
        {
            audio.TemporaryMute();
            // Read between mute and restore, since the levels afterwards could also be right if
            // the mute had done nothing.
            Assert.Equal((-80f, -80f), (mixer.GetFloat(AudioMixer.MusicVolume), mixer.GetFloat(AudioMixer.SoundVolume)));
            audio.RestoreSettings();
        }

        Assert.Equal((musicDb, soundDb), (mixer.GetFloat(AudioMixer.MusicVolume), mixer.GetFloat(AudioMixer.SoundVolume)));
        // The level must also have reached the player, converted to a gain, and not just sit in
        // the mixer.
        Assert.Equal(AudioMixer.Gain(musicDb), player.Gains[AudioChannel.Music]);
        Assert.Equal(AudioMixer.Gain(soundDb), player.Gains[AudioChannel.Sound]);
    }

    /// <summary>
    /// The gain is 10^(dB/20), so -20 gives 0.1. By that formula -80 would give 0.0001, which five
    /// decimals still tell apart from zero, so the cut-off to silence is really tested.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void Decibels_become_a_gain_with_minus_eighty_as_silence(float decibels, float gain) =>
        Assert.Equal(gain, AudioMixer.Gain(decibels), 5);

    [Fact]
    public void The_switches_are_stored_inverted_under_the_audio_keys()
    {
        var (audio, _, _) = Start();

        audio.MusicEnabled = false;

        // A second store over the same folder sees only what is on disk, so the switch must be
        // saved as soon as it is set.
        var store = new KeyValueStore(_folder.Folder, new RecordingLogger());
        // Music off is stored as muted = 1. The untouched sound switch writes no key at all.
        Assert.Equal(1, store.GetInt(PlayerPrefsKeys.MusicMuted));
        Assert.False(store.HasKey(PlayerPrefsKeys.SoundMuted));
    }

    /// <summary>
    /// Keeps the last gain per channel and the effects played; music and stings leave no trace. It
    /// is internal because the sound effect tests use it too.
    /// </summary>
    internal sealed class RecordingPlayer : IAudioPlayer
    {
        public Dictionary<AudioChannel, float> Gains { get; } = new();
        public List<AudioClip> Played { get; } = new();
        public void Prepare(IReadOnlyList<AudioClip> clips, Brasserio.Engine.Logging.IEngineLog log) { }
        public void PlayMusic(AudioClip clip) { }
        public void PlaySfx(AudioClip clip) => Played.Add(clip);
        public void PlaySting(AudioClip clip) { }
        public void SetGain(AudioChannel channel, float gain) => Gains[channel] = gain;
    }
}
