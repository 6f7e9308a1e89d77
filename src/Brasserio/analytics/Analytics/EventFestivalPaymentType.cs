namespace Brasserio.Features.Analytics;

/// <summary>How a festival run was paid for; None is written as null.</summary>
public enum EventFestivalPaymentType
{
    None = 0,
    Free = 1,
    Ad = 2,
    Purchase = 3,
}
