namespace Brasserio.Features.Rooms;

/// <summary>
/// A service time that upgrades shorten by a share: (1 − share) × base. Upgrades can add up to a share of 1 or more,
/// so the result is held at a small positive minimum: a wait of zero or less would make a service instant and a
/// capacity derived from it divide by zero.
/// </summary>
public static class UpgradedDuration
{
    public const double MinimumSeconds = 0.1;

    public static double FromUpgrades(double share, double baseSeconds) => Math.Max(MinimumSeconds, (1 - share) * baseSeconds);
}
