/*
 * Holds the star progress, fraction included, that StarsPersistence reads and writes.
 */
namespace Brasserio.Features.Stars.Persistence;

public sealed class StarsSavegame
{
    public float Stars;
}
