/*
 * Maps a timed ability to the sprite that shows it inside text.
 */
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.Managers;

public static class ManagerActiveEffectExtensions
{
    /// <summary>
    /// The mapping is spelled out because the names do not always match: WaitersWalkSpeed becomes
    /// ActiveEffect_SpeedUpWaiters, and CustomerWalkSpeedGlobal becomes
    /// ActiveEffect_CustomerSpeedGlobal. None has no sprite and throws, as does a value outside the
    /// enum, so callers must rule these out first. A new ability needs its own arm here, or showing
    /// it throws at run time.
    /// </summary>
    public static string ToInlineSprite(this ManagerActiveEffect effect) => effect switch
    {
        ManagerActiveEffect.InstantCustomers => InLineSprite.ActiveEffect_InstantCustomers,
        ManagerActiveEffect.InstantCash => InLineSprite.ActiveEffect_InstantCash,
        ManagerActiveEffect.WaitersWalkSpeed => InLineSprite.ActiveEffect_SpeedUpWaiters,
        ManagerActiveEffect.IncomeRoom => InLineSprite.ActiveEffect_IncomeRoom,
        ManagerActiveEffect.UpgradeCostGlobal => InLineSprite.ActiveEffect_UpgradeCostGlobal,
        ManagerActiveEffect.CustomerSpawnRate => InLineSprite.ActiveEffect_CustomerSpawnRate,
        ManagerActiveEffect.CustomerWalkSpeedGlobal => InLineSprite.ActiveEffect_CustomerSpeedGlobal,
        ManagerActiveEffect.CustomerSpeedDining => InLineSprite.ActiveEffect_CustomerSpeedDining,
        ManagerActiveEffect.IncomeGlobal => InLineSprite.ActiveEffect_IncomeGlobal,
        ManagerActiveEffect.BuildCostGlobal => InLineSprite.ActiveEffect_BuildCostGlobal,
        ManagerActiveEffect.DoubleDiningCash => InLineSprite.ActiveEffect_DoubleDiningCash,
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
    };
}
