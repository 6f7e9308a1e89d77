namespace Brasserio.Features.Managers;

public interface IManagerUpgradeModifier : IManagerUpgradeProvider
{
    /// <summary>The next step: a promotion for copies at the last level of a promotion, otherwise a level for chain coins.</summary>
    bool TryUpgrade();
}
