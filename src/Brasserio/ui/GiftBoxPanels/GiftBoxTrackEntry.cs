namespace Brasserio.Features.GiftBoxPanels;

/// <summary>One animation playing on a track of the gift box.</summary>
public sealed class GiftBoxTrackEntry(int trackIndex, string animationName, bool loop)
{
    public int TrackIndex { get; } = trackIndex;
    public string AnimationName { get; } = animationName;
    public bool Loop { get; } = loop;

    /// <summary>Kept for the animation's mixing; the box mixes nothing, so its events always fire.</summary>
    public float EventThreshold { get; set; }

    public float TrackTime { get; internal set; }
}
