using Brasserio.Features.InstantBonuses;
using R3;

namespace Brasserio.Features.TimeSkip;

public interface IInstantTimeSkipProvider : IInstantBonusProvider
{
    /// <summary>The skip is free: no video needs to be watched.</summary>
    ReadOnlyReactiveProperty<bool> CanSkip { get; }
}
