namespace Brasserio.Features.Panels;

/// <summary>Named priorities of queued panels; higher opens first.</summary>
public static class QueuePriority
{
    public const int Default = 0;
    public const int SteppedOffers = 2;
    public const int Highest = int.MaxValue;
}
