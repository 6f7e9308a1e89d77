/*
 * Maps sound effect ids to their recipes and holds the music tune beside them; AudioInstaller
 * binds the one table built in Default. The constructor fills the lookup and the clip list from
 * the same arguments, so a sound that can be looked up is also in the list handed over for
 * preparation. SoundEffectPlayer looks clips up by id and MusicService takes Music directly. The
 * table holds only descriptions: turning them into samples is the work of AudioSynthesizer.
 */
namespace Brasserio.Services.Audio;

/// <summary>
/// The game's sounds as recipes: a click for buttons, rising chimes for rewards, soft thuds for things set down, a
/// bright sting for a chest, and a short tune in C that loops under the game.
/// </summary>
public sealed class AudioConfig : IAudioConfig
{
    private readonly Dictionary<SoundEffectId, AudioClip> _lookup;

    public AudioConfig(AudioClip music, IReadOnlyList<(SoundEffectId Id, AudioClip Clip)> soundEffects)
    {
        Music = music;
        _lookup = new Dictionary<SoundEffectId, AudioClip>(EnumEquality<SoundEffectId>.Instance);
        // TryAdd refuses a repeated id instead of letting the last entry win. In Default such a
        // duplicate surfaces as a type initialization failure on first use.
        foreach (var (id, clip) in soundEffects)
            if (!_lookup.TryAdd(id, clip)) throw new ArgumentException($"The sound effect {id} has two settings.", nameof(soundEffects));
        // The list holds the same instances as the lookup. BackgroundClipSynthesis keys its
        // samples by reference, so a copy with equal content would not be found there.
        AllClips = [music, .. soundEffects.Select(s => s.Clip)];
    }

    /// <summary>
    /// In the tune each number is a note for one beat and 0 is a rest; both voices have 32 entries,
    /// so one pass lasts 32 × 0.28 = 8.96 seconds. Keep the two voices equally long, or the shorter
    /// one falls silent before the loop ends.
    /// </summary>
    public static AudioConfig Default { get; } = new(
        new TuneRecipe("Music",
            melody: [64, 67, 69, 67, 64, 62, 60, 62, 64, 64, 62, 0, 65, 64, 62, 60, 64, 67, 72, 71, 69, 67, 65, 64, 62, 64, 65, 67, 64, 62, 60, 0],
            bass: [48, 48, 48, 48, 53, 53, 53, 53, 55, 55, 55, 55, 48, 48, 48, 48, 48, 48, 52, 52, 53, 53, 50, 50, 55, 55, 55, 55, 48, 48, 48, 48],
            beatSeconds: 0.28f),
        [
            (SoundEffectId.ButtonDefault, Tone("ButtonDefault", Waveform.Square, [1800f], 0.03f, 0.001f, 0.008f, 0.45f)),
            (SoundEffectId.ButtonUpgrade, Tone("ButtonUpgrade", Waveform.Triangle, [660f, 990f], 0.06f, 0.002f, 0.05f)),
            (SoundEffectId.PanelOpen, Tone("PanelOpen", Waveform.Sine, [440f], 0.12f, 0.004f, 0.08f, 0.6f, slide: 1.5f)),
            (SoundEffectId.PanelClose, Tone("PanelClose", Waveform.Sine, [520f], 0.12f, 0.004f, 0.08f, 0.6f, slide: 0.6f)),
            (SoundEffectId.Notification, Tone("Notification", Waveform.Triangle, [880f, 1320f], 0.08f, 0.003f, 0.07f)),
            (SoundEffectId.CashGainPop, Tone("CashGainPop", Waveform.Sine, [1200f], 0.06f, 0.002f, 0.04f, slide: 1.3f)),
            (SoundEffectId.CashGainCollect, Tone("CashGainCollect", Waveform.Triangle, [988f, 1319f, 1568f], 0.06f, 0.002f, 0.06f)),
            (SoundEffectId.CashGainSpecial, Tone("CashGainSpecial", Waveform.Triangle, [784f, 988f, 1175f, 1568f], 0.07f, 0.002f, 0.08f)),
            (SoundEffectId.NotificationLoss, Tone("NotificationLoss", Waveform.Square, [330f, 247f], 0.1f, 0.004f, 0.08f, 0.5f)),
            (SoundEffectId.ChestOpen, Tone("ChestOpen", Waveform.Saw, [523f, 659f, 784f, 1047f], 0.08f, 0.002f, 0.2f)),
            (SoundEffectId.CardLevelUp, Tone("CardLevelUp", Waveform.Triangle, [523f, 659f, 784f, 1047f, 1319f], 0.06f, 0.002f, 0.08f)),
            (SoundEffectId.VIPAvailable, Tone("VIPAvailable", Waveform.Sine, [1047f, 1319f, 1047f, 1319f], 0.07f, 0.003f, 0.06f)),
            (SoundEffectId.Plop, Tone("Plop", Waveform.Sine, [300f], 0.09f, 0.002f, 0.05f, slide: 0.4f)),
            (SoundEffectId.UnlockFinished, Tone("UnlockFinished", Waveform.Triangle, [659f, 784f, 1047f], 0.1f, 0.003f, 0.12f)),
            (SoundEffectId.NextStage, Tone("NextStage", Waveform.Square, [440f, 554f, 659f], 0.07f, 0.003f, 0.06f, 0.5f)),
            (SoundEffectId.Shuffle, Tone("Shuffle", Waveform.Noise, [1f, 1f, 1f], 0.05f, 0.002f, 0.02f, 0.4f)),
            (SoundEffectId.GameOverPrize, Tone("GameOverPrize", Waveform.Triangle, [784f, 659f, 523f, 784f, 1047f], 0.09f, 0.003f, 0.1f)),
            (SoundEffectId.AddingItemToInventory, Tone("AddingItemToInventory", Waveform.Sine, [880f], 0.05f, 0.002f, 0.04f, slide: 0.7f)),
            (SoundEffectId.BigWin, Tone("BigWin", Waveform.Saw, [523f, 659f, 784f, 1047f, 1319f, 1568f], 0.07f, 0.002f, 0.12f)),
            (SoundEffectId.FoodBoxOpen, Tone("FoodBoxOpen", Waveform.Noise, [1f], 0.08f, 0.001f, 0.03f, 0.5f)),
            (SoundEffectId.FoodBoxPlaced, Tone("FoodBoxPlaced", Waveform.Sine, [140f], 0.14f, 0.002f, 0.06f, 0.9f, slide: 0.5f)),
        ]);

    public AudioClip Music { get; }
    public IReadOnlyList<AudioClip> AllClips { get; }

    /// <summary>
    /// Throws for an id without an entry, which in Default includes None; SoundEffectPlayer uses
    /// the Try form so that a gap is only logged.
    /// </summary>
    public AudioClip GetSoundEffect(SoundEffectId id) =>
        TryGetSoundEffect(id, out var clip) ? clip : throw new InvalidOperationException($"No setting defined for SfxAudioClipId {id}");

    /// <summary>
    /// When this returns false the clip is null despite its non-nullable type, so check the result
    /// first.
    /// </summary>
    public bool TryGetSoundEffect(SoundEffectId id, out AudioClip clip) => _lookup.TryGetValue(id, out clip!);

    /// <summary>
    /// Pitches sound one after another, each for step seconds: CashGainCollect has three at 0.06,
    /// so 0.18 seconds. Slide is the factor a pitch approaches by the end of its step, so PanelOpen
    /// glides from 440 Hz towards 660. For Waveform.Noise only the number of pitches matters, not
    /// their values.
    /// </summary>
    private static SoundRecipe Tone(string name, Waveform wave, float[] pitches, float step, float attack, float decay, float volume = 0.8f,
        float slide = 1f) => new(name, wave, pitches, step, attack, decay, volume, slide);
}
