/*
 * Keys table rows, item sub-types and saved records, so values must stay fixed.
 */
namespace Brasserio.Features.ScheduledDeliveries;

public enum ScheduledDeliveryType
{
    SevenDayGemOffer = 0,
}
