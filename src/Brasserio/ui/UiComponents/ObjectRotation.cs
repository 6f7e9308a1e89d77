/*
 * Adds to an object's Z angle once a frame, from a subscription that starts in the constructor and
 * runs until Dispose.
 */
using System.Numerics;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Packages.UiComponents;

/// <summary>Spins an object about its own forward axis at a steady speed while it is shown.</summary>
public sealed class ObjectRotation : IDisposable
{
    private readonly IRotatable _transform;
    private readonly IApplicationTime _time;
    private readonly IDisposable _frames;

    /// <param name="rotationSpeed">Degrees per second.</param>
    public ObjectRotation(IRotatable transform, IDispatcher dispatcher, IApplicationTime time, float rotationSpeed = 20f)
    {
        _transform = transform ?? throw new ArgumentNullException(nameof(transform));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(dispatcher);
        RotationSpeed = rotationSpeed;
        _frames = dispatcher.EveryUpdate.Subscribe(_ => Rotate());
    }

    /// <summary>
    /// Read on every frame, so a new speed applies from the next one; 0 holds the object still and
    /// a negative value turns it the other way.
    /// </summary>
    public float RotationSpeed { get; set; }

    public void Dispose() => _frames.Dispose();

    private void Rotate()
    {
        // A hidden object keeps its angle and turns on from there once shown, without catching up.
        if (!_transform.ActiveInHierarchy) return;
        var angles = _transform.LocalEulerAngles;
        // Scaling by the frame's time keeps the speed independent of the frame rate: at 20 degrees
        // per second, a frame of 0.05 seconds adds 1 degree.
        _transform.LocalEulerAngles = angles with { Z = angles.Z + RotationSpeed * _time.DeltaTime };
    }
}
