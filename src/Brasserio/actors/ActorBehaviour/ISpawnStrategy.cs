namespace Brasserio.Features.ActorBehaviour;

/// <summary>Marks what decides when actors of some kind come into the world.</summary>
public interface ISpawnStrategy;
