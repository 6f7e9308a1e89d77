namespace Brasserio.Engine;

/// <summary>The game as a host sees it: one call per phase of a frame.</summary>
public interface IFrameHandler
{
    void Update(FrameTime time);
    void LateUpdate(FrameTime time);
    void FixedUpdate(FrameTime time);
    void Draw(IDrawContext draw);

    /// <summary>The back button (Escape). True when the game used it; false lets the host close.</summary>
    bool OnBackPressed();

    /// <summary>The application lost (true) or regained (false) the foreground.</summary>
    void OnApplicationPause(bool paused);

    void OnApplicationQuit();

    /// <summary>The pace the frame loop runs this handler at; none runs it at the real pace with the loop's own step.</summary>
    SimulationPace? Pace => null;

    /// <summary>Moves a virtual clock on for the next frame: the timers it fires do this handler's work, as its phases do.</summary>
    void AdvanceClock(VirtualTimeProvider clock, TimeSpan by) => clock.Advance(by);
}
