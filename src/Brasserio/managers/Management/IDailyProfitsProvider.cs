using R3;

namespace Brasserio.Features.Management;

/// <summary>The restaurant's net profit per game day: its incomes less the staff wages and the running campaign's cost.</summary>
public interface IDailyProfitsProvider
{
    /// <summary>Replays its value to every new subscriber; may change several times in one frame.</summary>
    ReadOnlyReactiveProperty<double> DailyProfits { get; }
}
