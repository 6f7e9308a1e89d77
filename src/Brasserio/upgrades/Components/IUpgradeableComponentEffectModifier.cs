namespace Brasserio.Features.Components;

/// <summary>An area that takes its main figure from the combined value of its components.</summary>
public interface IUpgradeableComponentEffectModifier
{
    void SetValueFromUpgrades(double value);
}
