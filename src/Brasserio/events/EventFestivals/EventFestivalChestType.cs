namespace Brasserio.Features.EventFestivals;

/// <summary>The look of a stage's boxes.</summary>
public enum EventFestivalChestType
{
    Box01 = 1,
    Box02 = 2,
    Box03 = 3,
}
