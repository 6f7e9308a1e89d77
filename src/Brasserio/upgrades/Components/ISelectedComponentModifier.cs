namespace Brasserio.Features.Components;

public interface ISelectedComponentModifier : ISelectedComponentProvider
{
    /// <summary>None keeps the last component's figures on show.</summary>
    void SetComponent(IUpgradeableComponentModifier? component);
}
