/*
 * Lets debug code set the upgrade mode's level count; ComponentUpgradeModel takes a mode below 1
 * as the most levels it can cover.
 */
namespace Brasserio.Features.Components;

public interface IDebugUpgradeModeModifier
{
    void SetUpgradeLevels(int levels);
}
