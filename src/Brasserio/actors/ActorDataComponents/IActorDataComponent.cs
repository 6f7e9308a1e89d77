namespace Brasserio.Features.ActorDataComponents;

/// <summary>A piece of one actor's data, attached to its state once and found again by interface.</summary>
public interface IActorDataComponent;
