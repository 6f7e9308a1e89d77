/*
 * The write side of the daily figures; the total is set on its own, apart from the incomes.
 */
namespace Brasserio.Features.Management;

public interface IDailyProfitsModifier : IDailyProfitsProvider
{
    void SetRestaurantProfitsPerDay(double value);
    void SetServiceProfitsPerDay(double value);
    void SetParkingProfitsPerDay(double value);
    void SetDailyProfits(double value);
    void SetDeliveryProfitsPerDay(double value);
}
