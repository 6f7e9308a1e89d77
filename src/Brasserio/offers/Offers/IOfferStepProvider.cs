using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>One step of a stepped offer; every value replays on subscription.</summary>
public interface IOfferStepProvider
{
    /// <summary>The step's index in its offer.</summary>
    int Step { get; }

    IapId IapId { get; }

    /// <summary>True while the step's package can be bought and its countdown runs.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>Seconds left of the countdown as last worked out; negative once it is over or before it started.</summary>
    ReadOnlyReactiveProperty<double> RemainingSeconds { get; }

    ReadOnlyReactiveProperty<bool> HasSeenOnce { get; }
}
