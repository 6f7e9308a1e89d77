namespace Brasserio.Features.Managers.Data;

/// <summary>What is fixed about one manager: its rarity and its abilities.</summary>
public sealed record ManagerItem(ManagerId Id, ManagerRarity Rarity, ManagerActiveEffect ActiveEffect, ManagerPassiveEffect[] PassiveEffects);
