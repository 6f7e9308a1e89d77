namespace Brasserio.Features.Tiers;

public interface ITimedUpgradeModifier
{
    bool TryStart();
    bool TrySkip();

    /// <summary>Only a completed upgrade is claimed.</summary>
    bool TryClaim();
}
