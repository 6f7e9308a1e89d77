using R3;

namespace Brasserio.Features.Management;

/// <summary>The restaurant's net profit per game day: its incomes less the staff wages and the running campaign's cost.</summary>
public interface IDailyProfitsProvider
{
    /// <summary>The dining room's income per game day.</summary>
    ReadOnlyReactiveProperty<double> RestaurantProfitsPerDay { get; }

    /// <summary>The bathroom's, lobby's and entertainment rooms' income per game day.</summary>
    ReadOnlyReactiveProperty<double> ServiceProfitsPerDay { get; }

    ReadOnlyReactiveProperty<double> ParkingProfitsPerDay { get; }
    ReadOnlyReactiveProperty<double> DeliveryProfitsPerDay { get; }

    /// <summary>Replays its value to every new subscriber; may change several times in one frame.</summary>
    ReadOnlyReactiveProperty<double> DailyProfits { get; }
}
