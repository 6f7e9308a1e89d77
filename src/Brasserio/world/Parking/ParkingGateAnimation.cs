namespace Brasserio.Features.Parking;

/// <summary>
/// The barrier's arm as a two-clip shape animation. "Open" lifts the arm, holds it up and then raises its "Open"
/// event; "Closed" lowers it. Both move on from where the arm is, so a clip restarted mid-way does not jump.
/// </summary>
public sealed class ParkingGateAnimation
{
    public const string Open = "Open";
    public const string Closed = "Closed";

    /// <summary>Seconds the arm takes from down to up, or back.</summary>
    public const float SwingSeconds = 0.45f;

    /// <summary>When, after the "Open" clip starts, it raises its event: a car has had time to pass under.</summary>
    public const float OpenEventSeconds = 1.2f;

    private float _time;
    private bool _eventRaised;

    public string AnimationName { get; private set; } = Closed;

    /// <summary>0 down, 1 up.</summary>
    public float Lift { get; private set; }

    /// <summary>The clip's events by name, raised during <see cref="Update"/>.</summary>
    public event Action<string>? OnEvent;

    /// <summary>Plays the clip from its start; a name other than the two clips is ignored.</summary>
    public void SetAnimation(string name)
    {
        if (name is not (Open or Closed)) return;
        AnimationName = name;
        _time = 0;
        _eventRaised = false;
    }

    public void Update(float deltaSeconds)
    {
        _time += deltaSeconds;
        var step = deltaSeconds / SwingSeconds;
        if (AnimationName == Open)
        {
            Lift = MathF.Min(1, Lift + step);
            if (!_eventRaised && _time >= OpenEventSeconds)
            {
                _eventRaised = true;
                OnEvent?.Invoke(Open);
            }
        }
        else Lift = MathF.Max(0, Lift - step);
    }
}
