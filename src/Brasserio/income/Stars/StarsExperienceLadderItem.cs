namespace Brasserio.Features.Stars;

/// <summary>One star of the experience ladder; both ends of the range belong to it.</summary>
public sealed class StarsExperienceLadderItem(int star, StarsTier tier, int from, int to)
{
    public int Star { get; } = star;
    public StarsTier Tier { get; } = tier;
    public int From { get; set; } = from;
    public int To { get; set; } = to;
}
