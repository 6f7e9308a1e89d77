namespace Brasserio.Features.Components.Data;

/// <summary>The bathroom components that open a toilet or a wash basin, one id per point, in the order the points pair with them.</summary>
public interface IBathroomInteractionData : IInteractableComponentsData
{
    int[] ToiletInteractionIds { get; }
    int[] WashBasinInteractionIds { get; }
}
