/*
 * Looks up a boost's category and its level table by id.
 */
namespace Brasserio.Features.ComponentBoosts.Data;

public interface IComponentBoostData
{
    ComponentBoostCategory GetCategory(ComponentBoostId id);
    IComponentBoostLevelData GetLevelData(ComponentBoostId id);
}
