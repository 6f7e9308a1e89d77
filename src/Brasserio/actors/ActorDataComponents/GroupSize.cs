namespace Brasserio.Features.ActorDataComponents;

/// <summary>How many guests arrive together: a small group fits any table, a big one needs a big or outside table.</summary>
public enum GroupSize
{
    Small = 0,
    Big = 1,
}
