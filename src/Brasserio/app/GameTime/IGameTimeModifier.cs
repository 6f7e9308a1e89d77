using Brasserio.Features.GameItems;

namespace Brasserio.Features.GameTime;

/// <summary>Moves the clock; while switched off its ticks are ignored.</summary>
public interface IGameTimeModifier : ITogglableFeature
{
    /// <summary>Jumps to the phase's start; the clock may move backwards this way and no day is counted.</summary>
    void SkipToPhase(GameTimePhase phase);

    /// <summary>Jumps to the time; 24 hours or more counts one day and lands on midnight.</summary>
    void SkipToTime(TimeSpan time);
}
