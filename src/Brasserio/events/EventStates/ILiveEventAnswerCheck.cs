namespace Brasserio.Features.EventStates;

/// <summary>What a live event must be before it is stored, from the backend and from the cheat panel.</summary>
public interface ILiveEventAnswerCheck<in TDto>
{
    /// <summary>Why the backend's event may not be stored, or null when it may.</summary>
    string? WhyRefused(TDto answer);

    /// <summary>Why the cheat panel's event may not be stored, or null when it may.</summary>
    string? WhyRefusedFromDebug(TDto answer);
}
