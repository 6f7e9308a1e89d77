/*
 * Adds amount changes and on/off switching to what IGameItemProvider shows, and lets the backing
 * record be replaced.
 */
using Brasserio.Features.GameItems.Persistence;

namespace Brasserio.Features.GameItems;

public interface IGameItemModifier : IGameItemProvider, ITogglableFeature
{
    void AddAmount(double amount);
    void DeductAmount(double amount);
    void SetPersistence(IGameItemPersistence persistence);
}
