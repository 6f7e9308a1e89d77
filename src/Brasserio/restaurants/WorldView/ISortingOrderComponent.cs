namespace Brasserio.Features.WorldView;

/// <summary>Something in the world whose draw order a place or an area of the world may fix.</summary>
public interface ISortingOrderComponent
{
    void SetAllSortingOrders(int sortingOrder);
}
