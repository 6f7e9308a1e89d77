namespace Brasserio.Packages.Dispatching;

/// <summary>Reads the current frame from the dispatcher and real time from the game's clock.</summary>
public sealed class EngineTime : IApplicationTime
{
    private readonly FrameDispatcher _dispatcher;
    private readonly TimeProvider _clock;
    private readonly long _start;

    public EngineTime(FrameDispatcher dispatcher, TimeProvider clock)
    {
        _dispatcher = dispatcher;
        _clock = clock;
        _start = clock.GetTimestamp();
    }

    public float DeltaTime => (float)_dispatcher.CurrentFrame.DeltaSeconds;
    public float Time => (float)_dispatcher.CurrentFrame.TotalSeconds;
    public float RealtimeSinceStartup => (float)_clock.GetElapsedTime(_start).TotalSeconds;
}
