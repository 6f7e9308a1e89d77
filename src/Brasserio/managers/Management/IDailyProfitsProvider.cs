using R3;

namespace Brasserio.Features.Management;

/// <summary>The restaurant's figures per game day: its incomes by kind, and the net profit less the staff wages and the running campaign's cost.</summary>
public interface IDailyProfitsProvider
{
    ReadOnlyReactiveProperty<double> RestaurantProfitsPerDay { get; }

    /// <summary>Bathroom, lobby and entertainment rooms.</summary>
    ReadOnlyReactiveProperty<double> ServiceProfitsPerDay { get; }

    ReadOnlyReactiveProperty<double> ParkingProfitsPerDay { get; }
    ReadOnlyReactiveProperty<double> DeliveryProfitsPerDay { get; }

    /// <summary>Replays its value to every new subscriber; may change several times in one frame.</summary>
    ReadOnlyReactiveProperty<double> DailyProfits { get; }

    /// <summary>While <see cref="DailyProfits"/> is above 0.</summary>
    ReadOnlyReactiveProperty<bool> IsProfitable { get; }
}
