namespace Brasserio.Services.Backend.Lumeo;

/// <summary>The clock of the requests' time-outs: real time, since they wait for a real server, whatever the game's clock does.</summary>
public sealed record LumeoRequestClock(TimeProvider Clock);
