/*
 * Stores one restaurant's session stamps; DateTime.MinValue stands until a stamp is written.
 */
namespace Brasserio.Features.Sessions.Persistence;

public sealed class RestaurantSessionSavegame
{
    public DateTime StartedAtUtc = DateTime.MinValue;
    public DateTime EndedAtUtc = DateTime.MinValue;
}
