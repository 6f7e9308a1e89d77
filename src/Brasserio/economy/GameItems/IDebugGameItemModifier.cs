/*
 * Sets an amount outright, where IGameItemModifier adds to it or deducts from it.
 */
namespace Brasserio.Features.GameItems;

public interface IDebugGameItemModifier
{
    void SetAmount(double amount);
}
