/*
 * Holds the milestone records in a mutable list that the collection persistence repairs in place.
 */
namespace Brasserio.Features.FirstTimeProgression.Persistence;

public sealed class FirstTimeProgressionCollectionSavegame
{
    public List<FirstTimeProgressionSavegame> ProgressionSavegames = new();
}
