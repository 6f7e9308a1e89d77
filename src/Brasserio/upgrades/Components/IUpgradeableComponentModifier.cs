namespace Brasserio.Features.Components;

public interface IUpgradeableComponentModifier : IUpgradeableComponentProvider
{
    /// <summary>Buys the levels the upgrade mode asks for; false, with nothing changed, when it cannot.</summary>
    bool TryUpgrade();
}
