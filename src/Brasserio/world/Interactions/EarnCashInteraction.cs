namespace Brasserio.Features.Interactions;

/// <summary>The rooms whose visit pays cash after it, as the guests' earn steps name them.</summary>
public enum EarnCashInteraction
{
    Kitchen = 0,
    Bathroom = 1,
    Entertainment1 = 2,
    Entertainment2 = 3,
    Entertainment3 = 4,
    Entertainment4 = 5,
    Delivery = 6,
}
