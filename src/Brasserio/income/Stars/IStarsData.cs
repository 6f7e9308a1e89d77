namespace Brasserio.Features.Stars.Data;

public interface IStarsData
{
    /// <summary>Stars in each tier: the highest star number of the experience table.</summary>
    int MaxStarsPerTier { get; }
}
