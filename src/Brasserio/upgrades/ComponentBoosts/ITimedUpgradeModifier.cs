namespace Brasserio.Features.ComponentBoosts;

/// <summary>Each step answers whether it was taken; when it was not, nothing changed.</summary>
public interface ITimedUpgradeModifier
{
    bool TryStart();
    bool TrySkip();
    bool TryClaim();
}
