using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>Opening hours over the 1440-minute game day, as the clock of a restaurant or a room sees them.</summary>
public interface IBusinessHoursProvider
{
    /// <summary>1440 minus <see cref="OpenMinutes"/>.</summary>
    int CloseMinutes { get; }

    int OpenMinutes { get; }

    /// <summary>Open from the first minute to the last, both included.</summary>
    ReadOnlyRange<int> OpeningMinutes { get; }

    /// <summary>How much of the current open or closed stretch has passed, 0 to 1.</summary>
    ReadOnlyReactiveProperty<float> Progress { get; }

    ReadOnlyReactiveProperty<bool> IsOpen { get; }
}
