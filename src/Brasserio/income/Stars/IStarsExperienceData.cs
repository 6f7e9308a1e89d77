namespace Brasserio.Features.Stars.Data;

public interface IStarsExperienceData
{
    /// <summary>The share of its tier's experience span that completes the star, counted from the tier's start.</summary>
    float GetRequiredExperienceFactor(int star);
}
