/*
 * Holds the saved amount that AdditionalStartCashPersistence reads when built and writes back.
 */
namespace Brasserio.Features.Restaurants.Persistence;

public sealed class AdditionalStartCashSavegame
{
    public double ReceivedAmount;
}
