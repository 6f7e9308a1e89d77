namespace Brasserio.Features.Components.Data;

/// <summary>An entertainment room's components that open a guest's place, one id per place, in the order the places pair with them.</summary>
public interface IEntertainmentInteractionData : IInteractableComponentsData
{
    int[] InteractionIds { get; }
}
