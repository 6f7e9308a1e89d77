namespace Brasserio.Features.Components;

public interface IDebugUpgradeableComponentModifier : IDebugUpgradeModifier
{
    bool IsPremium { get; }

    /// <summary>The level of the next look; from the last look back to the start level.</summary>
    void GoToNextVisualLevel();
}
