namespace Brasserio.Features.Interactions;

/// <summary>One parking space, held by a guest's car.</summary>
public interface IParkingInteractionProvider : IInteractionProvider;
