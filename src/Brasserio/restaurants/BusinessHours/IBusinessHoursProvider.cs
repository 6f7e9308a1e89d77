using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>Opening hours as the clock of a restaurant or a room sees them.</summary>
public interface IBusinessHoursProvider
{
    /// <summary>True while the in-game clock is inside the opening minutes.</summary>
    ReadOnlyReactiveProperty<bool> IsOpen { get; }
}
