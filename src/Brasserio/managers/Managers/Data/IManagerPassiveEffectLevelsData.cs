/*
 * Gives a passive ability's strength by level, regardless of the manager's rarity.
 */
namespace Brasserio.Features.Managers.Data;

public interface IManagerPassiveEffectLevelsData
{
    int GetMaxLevel(ManagerPassiveEffect effect);
    double GetFactor(ManagerPassiveEffect effect, int level);
}
