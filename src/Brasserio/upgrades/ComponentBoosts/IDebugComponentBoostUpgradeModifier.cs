namespace Brasserio.Features.ComponentBoosts;

/// <summary>What the developer cheats do to a delivery, spending nothing.</summary>
public interface IDebugComponentBoostUpgradeModifier
{
    /// <summary>The next level arrives now: a running delivery ends, an idle one arrives as if it had run.</summary>
    void CompleteNow();
}
