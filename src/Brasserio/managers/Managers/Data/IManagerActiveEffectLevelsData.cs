/*
 * Gives the strength, duration and cooldown of an active ability by rarity, ability and level;
 * ManagerEffectLevelsImporter implements it and throws for missing rows.
 */
namespace Brasserio.Features.Managers.Data;

public interface IManagerActiveEffectLevelsData
{
    int GetMaxLevel(ManagerRarity rarity, ManagerActiveEffect effect);
    double GetFactor(ManagerRarity rarity, ManagerActiveEffect effect, int level);
    double GetDurationSeconds(ManagerRarity rarity, ManagerActiveEffect effect, int level);
    double GetCooldownSeconds(ManagerRarity rarity, ManagerActiveEffect effect, int level);
}
