namespace Brasserio.Features.Stars;

/// <summary>Marks the live stars model of the restaurant on screen.</summary>
public interface IStarsModifier;
