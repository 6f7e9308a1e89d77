namespace Brasserio.Engine.Skeletons;

/// <summary>
/// The one track of a shape skeleton: the clip playing there and its events, raised as the track passes them. A clip
/// replaced from an event's handler raises nothing more of the old one.
/// </summary>
public sealed class SkeletonTrack
{
    public SkeletonTrackEntry? Current { get; private set; }

    /// <summary>Told of each named or unnamed event as the track passes it.</summary>
    public event Action<SkeletonTrackEntry, SkeletonEvent>? Event;

    /// <summary>Starts the clip from its first frame, replacing what played.</summary>
    public SkeletonTrackEntry Set(int trackIndex, string animationName, bool loop) => Current = new SkeletonTrackEntry(trackIndex, animationName, loop);

    public void Clear() => Current = null;

    /// <summary>Moves the clip on; one with no length holds still, a looping one comes round and raises its events again.</summary>
    public void Advance(float deltaSeconds, float duration, ReadOnlySpan<SkeletonEvent> events)
    {
        if (Current is not { } entry || duration <= 0f) return;
        var from = entry.TrackTime;
        var to = from + deltaSeconds;
        if (entry.Loop)
        {
            FireBetween(entry, events, from, MathF.Min(to, duration));
            while (to > duration && ReferenceEquals(Current, entry))
            {
                to -= duration;
                FireBetween(entry, events, -1f, MathF.Min(to, duration));
            }
        }
        else
        {
            to = MathF.Min(to, duration);
            FireBetween(entry, events, from, to);
        }
        entry.TrackTime = to;
    }

    private void FireBetween(SkeletonTrackEntry entry, ReadOnlySpan<SkeletonEvent> events, float after, float upTo)
    {
        foreach (var e in events)
            if (e.Time > after && e.Time <= upTo && ReferenceEquals(Current, entry))
                Event?.Invoke(entry, e);
    }
}
