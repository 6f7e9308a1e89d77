using Brasserio.Features.Rooms;

namespace Brasserio.Features.Profilers;

/// <summary>Where the player stood at one line of the progress profile.</summary>
public readonly record struct ProgressData(
    AreaType LastUnlockedArea,
    int UnlockedTablesSmall,
    int UnlockedTablesBig,
    int UnlockedTablesOutside,
    int UnlockedTablesTotal,
    int Stars,
    int VipAdWatchCount,
    double IdleCashEarned,
    double IdleCashProfit);
