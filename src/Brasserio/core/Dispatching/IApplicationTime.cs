namespace Brasserio.Packages.Dispatching;

/// <summary>Engine time: the last frame step, the time of the current frame (what game logic has seen), and real time since start-up.</summary>
public interface IApplicationTime
{
    float DeltaTime { get; }
    float Time { get; }
    float RealtimeSinceStartup { get; }
}
