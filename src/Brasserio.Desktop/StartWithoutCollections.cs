using System.Runtime;

namespace Brasserio.Desktop;

/// <summary>
/// Holds the garbage collector off from the process's first moment to the first game frame. The start allocates
/// some 220 MB across its threads (the data pack on a worker, the scopes on the main thread), and every collection
/// on the way stopped the main thread as well: 0.2–0.4 s of a start on a busy machine. Allocating past the budget
/// only lets the collector in early; a background collection after the game frame takes the start's garbage.
/// </summary>
public sealed class StartWithoutCollections
{
    // Above what a window's start allocates by its first game frame (about 280 MB), with room to spare.
    public const long DefaultBudget = 384L * 1024 * 1024;

    private bool _held;

    private StartWithoutCollections(bool held) => _held = held;

    /// <summary>Whether the collector is still held off by this start.</summary>
    public bool IsHeld => _held && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    public static StartWithoutCollections Begin(long budget = DefaultBudget)
    {
        try
        {
            return new StartWithoutCollections(GC.TryStartNoGCRegion(budget));
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // A budget this runtime cannot give, or a hold already in place: the start goes on with collections.
            return new StartWithoutCollections(false);
        }
    }

    /// <summary>Lets the collector in again; once is enough, and a hold the budget already ended is no fault.</summary>
    public void End()
    {
        if (!_held) return;
        _held = false;
        try
        {
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
            GC.EndNoGCRegion();
            // The start's garbage and survivors, some 280 MB, are taken by a background collection beside the frames:
            // left to the next allocation, one blocking collection stopped the frame after the first for 0.2 s.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
        catch (InvalidOperationException)
        {
            // The budget ran out (a collection ended the hold) between the check and the end.
        }
    }
}
