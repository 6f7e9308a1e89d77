/*
 * Plays nothing and keeps each requested sound id in call order, repeats included.
 */
using Brasserio.Services.Audio;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class RecordingSounds : ISoundEffectService
{
    public List<SoundEffectId> Played { get; } = new();

    public void Play(SoundEffectId id) => Played.Add(id);
}
