namespace Brasserio.Features.Managers.Data;

public interface IManagersData
{
    ManagerRarity GetRarity(ManagerId id);
    ManagerActiveEffect GetActiveEffect(ManagerId id);
    ManagerPassiveEffect[] GetPassiveEffects(ManagerId id);

    /// <summary>The managers of one rarity in table order; empty when none has it.</summary>
    ManagerId[] GetManagerIdsByRarity(ManagerRarity rarity);
}
