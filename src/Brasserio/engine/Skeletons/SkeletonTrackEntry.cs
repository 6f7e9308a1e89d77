namespace Brasserio.Engine.Skeletons;

/// <summary>One clip playing on a track of a shape skeleton.</summary>
public sealed class SkeletonTrackEntry(int trackIndex, string animationName, bool loop)
{
    public int TrackIndex { get; } = trackIndex;
    public string AnimationName { get; } = animationName;
    public bool Loop { get; } = loop;

    /// <summary>Kept for the clip's mixing; the shapes mix nothing, so their events always fire.</summary>
    public float EventThreshold { get; set; }

    public float TrackTime { get; internal set; }
}
