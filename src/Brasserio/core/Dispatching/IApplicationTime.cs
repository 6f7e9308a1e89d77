namespace Brasserio.Packages.Dispatching;

/// <summary>Engine time: the frame's step, the time at the frame's start, and real time since start-up.</summary>
public interface IApplicationTime
{
    float DeltaTime { get; }
    float Time { get; }
    float RealtimeSinceStartup { get; }
}
