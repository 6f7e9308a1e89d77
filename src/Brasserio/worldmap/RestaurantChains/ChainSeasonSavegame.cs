/*
 * Stores one season's id and UTC window; unset dates leave the window empty.
 */
namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainSeasonSavegame
{
    public int Id;
    public DateTime StartAtUtc = DateTime.MinValue;
    public DateTime EndAtUtc = DateTime.MinValue;
}
