using Brasserio.Features.Boosts;

namespace Brasserio.Features.Managers;

/// <summary>One passive ability of one manager; it acts only in the area the manager is assigned to.</summary>
public interface IManagerPassiveEffectProvider : IBoostFactorProvider
{
    ManagerPassiveEffect Effect { get; }

    /// <summary>The promotion that unlocks it.</summary>
    int Promotion { get; }

    bool IsUnlocked { get; }

    /// <summary>The factor one effect level on, never beyond the last.</summary>
    double NextFactor { get; }
}
