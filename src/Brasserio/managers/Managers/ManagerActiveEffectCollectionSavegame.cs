/*
 * Holds a restaurant's cooldown records, whose list the persistence mends on loading.
 */
namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerActiveEffectCollectionSavegame
{
    public List<ManagerActiveEffectSavegame> ManagerActiveEffectSavegames = new();
}
