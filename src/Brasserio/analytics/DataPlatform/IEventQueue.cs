namespace Brasserio.Features.DataPlatform;

/// <summary>Where published envelopes go to be cached and sent.</summary>
public interface IEventQueue
{
    /// <summary>Takes an envelope; any thread may call it.</summary>
    void Enqueue(EventDto envelope);
}
