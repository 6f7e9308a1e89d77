namespace Brasserio.Features.DataPlatform;

/// <summary>One essential value: whether its provider knows it, and how it fills an envelope that lacks it.</summary>
public sealed record PropertyCheck(string Name, Func<bool> IsComplete, Action<EventDto> Set);
