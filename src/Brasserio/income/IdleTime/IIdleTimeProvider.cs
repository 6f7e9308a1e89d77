using R3;

namespace Brasserio.Features.IdleTime;

/// <summary>One restaurant's stored idle time: the offline seconds its next collection pays for, capped.</summary>
public interface IIdleTimeProvider
{
    ReadOnlyReactiveProperty<long> OfflineSeconds { get; }

    /// <summary>The seconds the player has been away, uncapped: never less than the stored ones.</summary>
    long AwaySeconds => OfflineSeconds.CurrentValue;
    ReadOnlyReactiveProperty<bool> IsMaxOfflineSeconds { get; }
    ReadOnlyReactiveProperty<double> CurrentMaxIdleSeconds { get; }

    /// <summary>The cap with every extension owned.</summary>
    double TotalMaxIdleSeconds { get; }

    /// <summary>The stored seconds, each time the idle cash panel is to be offered.</summary>
    Observable<long> TriggerIdleCashPanel { get; }

    ReadOnlyReactiveProperty<bool> HasAllExtensions { get; }

    /// <summary>After a collection: nothing stored, and the offline count starts again from now.</summary>
    void ResetIdleSeconds();
}
