namespace Brasserio.Features.DataPlatform;

/// <summary>One batch file's envelopes, ready to send, with what to do with the file after the attempt.</summary>
public sealed record ProcessableEventBatch(string BatchId, IReadOnlyCollection<EventDto> Events, Action OnSuccess, Action OnError);
