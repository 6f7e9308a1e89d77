using R3;

namespace Brasserio.Features.Stars;

/// <summary>A source of experience towards the restaurant's stars.</summary>
public interface IExperienceGainProvider
{
    int TotalExperience { get; }
    Observable<Unit> OnExperienceGained { get; }
}
