using System.Numerics;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// Where a box's motions go, as positions of its still picture from the middle of its canvas: off the stall's back
/// (start), over the stall (middle, and the exit's middle), in place on the stall (end), the two turns of a shuffle,
/// and where the drawn box waits out of view, from where it stands.
/// </summary>
public sealed record EventFestivalChestAnchors(Vector2 Start, Vector2 Middle, Vector2 ExitMiddle, Vector2 ShufflePointOne, Vector2 ShufflePointTwo,
    Vector2 End, Vector2 OffView);
