namespace Brasserio.Services.Halvard;

/// <summary>A request as the health statistics name and count it.</summary>
public interface ITrackableRequest
{
    /// <summary>The endpoint's path below the service's base address.</summary>
    string Identifier { get; }

    /// <summary>The retries counted by the latest retry decision.</summary>
    int Retries { get; }
}
