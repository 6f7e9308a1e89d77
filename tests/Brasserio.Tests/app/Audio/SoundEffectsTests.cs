/*
 * Checks the synthesized sounds and the code that plays them. Recipes are turned into samples at a
 * given rate and examined for repeatability, peak level and clean loop ends. Further tests cover a
 * missing effect setting, the background synthesis that frames set going, and the player used when
 * there is no audio device.
 */
using Brasserio.Services.Audio;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Audio;

public class SoundEffectsTests
{
    /// <summary>
    /// Built from the enum, so a newly added id is tested without editing this list. None is left
    /// out because it stands for no sound.
    /// </summary>
    public static TheoryData<SoundEffectId> PlayableIds => new(Enum.GetValues<SoundEffectId>().Where(id => id != SoundEffectId.None));

    [Theory]
    [MemberData(nameof(PlayableIds))]
    public void Every_sound_effect_has_a_recipe_that_is_the_same_every_time_and_never_clips(SoundEffectId id)
    {
        var clip = AudioConfig.Default.GetSoundEffect(id);

        var first = clip.Synthesize(AudioSynthesizer.DefaultSampleRate);
        var second = clip.Synthesize(AudioSynthesizer.DefaultSampleRate);

        Assert.NotEmpty(first);
        Assert.Equal(first, second);
        // The upper bound rules out clipping; the lower one catches a recipe that yields samples
        // but is practically inaudible.
        Assert.InRange(AudioSynthesizer.Peak(first), 0.05f, 1f);
    }

    [Fact]
    public void The_music_loops_without_a_click_and_never_clips()
    {
        var samples = AudioConfig.Default.Music.Synthesize(AudioSynthesizer.DefaultSampleRate);

        Assert.Equal(samples, AudioConfig.Default.Music.Synthesize(AudioSynthesizer.DefaultSampleRate));
        Assert.True(AudioSynthesizer.Peak(samples) <= 1f);
        // The sample rate is the number of samples in one second, so a longer array means more
        // than a second of music.
        Assert.True(samples.Length > AudioSynthesizer.DefaultSampleRate, "a tune of more than a second");
        // Both ends lie at zero to three decimals, so the jump from the last sample back to the
        // first makes no click.
        Assert.Equal(0f, samples[0], 3);
        Assert.Equal(0f, samples[^1], 3);
    }

    [Fact]
    public void A_loud_recipe_is_scaled_down_to_full_scale()
    {
        // A volume of 5 would push the sine far beyond full scale, so the limit must come from the
        // synthesis and not from a modest recipe.
        var loud = new SoundRecipe("Loud", Waveform.Sine, [440f], 0.1f, 0f, 10f, volume: 5f);

        Assert.True(AudioSynthesizer.Peak(loud.Synthesize(8000)) <= 1f);
    }

    [Fact]
    public void An_id_without_a_setting_is_logged_once_and_plays_nothing()
    {
        // A configuration with PanelOpen as its single effect, which leaves ChestOpen without a
        // setting.
        var config = new AudioConfig(AudioConfig.Default.Music, [(SoundEffectId.PanelOpen, AudioConfig.Default.GetSoundEffect(SoundEffectId.PanelOpen))]);
        var player = new AudioServiceTests.RecordingPlayer();
        var logger = new RecordingLogger();
        var effects = new SoundEffectPlayer(config, player, logger);

        // Played twice on purpose: the error may appear once. None is skipped without an error,
        // and PanelOpen still plays after the failures.
        effects.Play(SoundEffectId.ChestOpen);
        effects.Play(SoundEffectId.ChestOpen);
        effects.Play(SoundEffectId.None);
        effects.Play(SoundEffectId.PanelOpen);

        Assert.Equal(["[Audio] No setting defined for SfxAudioClipId ChestOpen"], logger.Errors);
        Assert.Equal(["PanelOpen"], player.Played.Select(c => c.Name));
        // The configuration itself throws for a missing id; it is the player that turns this into
        // a log line.
        Assert.Throws<InvalidOperationException>(() => config.GetSoundEffect(SoundEffectId.ChestOpen));
    }

    [Fact]
    public void The_clips_are_made_only_from_the_second_frame_on()
    {
        var synthesis = new BackgroundClipSynthesis(AudioConfig.Default.AllClips);

        // The first frame only counts. TryTake returns null while there is no result, so it can be
        // polled every frame.
        synthesis.OnFrame();
        Assert.False(synthesis.IsStarted);
        Assert.Null(synthesis.TryTake(out _));
        synthesis.OnFrame();
        // Blocks until the background work is done; without it TryTake could still come too early.
        synthesis.Wait();

        var made = synthesis.TryTake(out var failure);
        Assert.Null(failure);
        Assert.Equal(AudioConfig.Default.AllClips.Count, made!.Count);
    }

    [Fact]
    public void A_silent_player_says_why_once()
    {
        var log = new TestEngineLog();
        var player = new NullAudioPlayer("There is no audio device");

        // Prepared twice, yet the reason is logged once. Playing a clip afterwards adds no line
        // either.
        player.Prepare(AudioConfig.Default.AllClips, log);
        player.Prepare(AudioConfig.Default.AllClips, log);
        player.PlaySfx(AudioConfig.Default.Music);

        Assert.Equal(["[Audio] There is no audio device: the game stays silent."], log.Snapshot());
    }
}
