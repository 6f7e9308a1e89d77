namespace Brasserio.Features.GameCamera;

/// <summary>The camera settings every restaurant shares.</summary>
public sealed class GlobalCameraDataSource
{
    /// <summary>Where on the screen, as a fraction of its height from the bottom, a point focused with an offset is shown.</summary>
    public float FocusRelativeOffset { get; init; } = 0.4f;
    public float MoveDurationSeconds { get; init; } = 0.6f;
    public float MoveEndDelaySeconds { get; init; } = 0.2f;
    /// <summary>World units a frame per screen width the cursor is held away from where the button went down.</summary>
    public float MouseDragSpeed { get; init; } = 40f;
    /// <summary>World units of zoom per notch of the wheel.</summary>
    public float MouseZoomSpeed { get; init; } = 30f;
}
