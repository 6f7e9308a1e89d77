using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Statistics.Persistence;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>Whether the player has bought anything and for how much, from the loaded savegame; nothing before one is loaded.</summary>
public sealed class HelpshiftSpenderContextProvider : ISpenderContextProvider, ISavegameDependentService
{
    private IapStatisticsSavegame? _statistics;

    public void SetSavegame(Savegame savegame) => _statistics = savegame.Data.PlayerStatisticsSavegame.IapStatisticsSavegame;

    public bool GetIsSpender() => _statistics is { PurchaseHistory.Count: > 0 };

    public double GetUsdValueToDate() => (_statistics?.TotalValueUsdCents ?? 0) / 100d;
}
