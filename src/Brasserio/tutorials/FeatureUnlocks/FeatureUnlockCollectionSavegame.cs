/*
 * Stored list of unlock records; FeatureUnlockCollectionPersistence repairs nulls, duplicates and
 * gaps.
 */
namespace Brasserio.Features.FeatureUnlocks.Persistence;

public sealed class FeatureUnlockCollectionSavegame
{
    public List<FeatureUnlockSavegame> FeatureUnlockSavegames = new();
}
