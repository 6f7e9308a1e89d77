namespace Brasserio.Features.AreaManagement;

/// <summary>The keys of an area's effects: the figures the area management panel shows.</summary>
public enum AreaInformationType
{
    Cash = 1,
    Time = 2,
    Power = 3,
    Customers = 4,
    Tables = 5,
    Cars = 6,
}
