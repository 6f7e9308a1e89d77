using Brasserio.Features.Interactions;

namespace Brasserio.Features.Components.Data;

/// <summary>Which components serve a room's interaction points at the current tier, one id per point.</summary>
public interface IInteractableComponentsData
{
    int[] GetInteractableIds(Interaction interaction);
}
