/*
 * Plain stored data of one unlock flag, identified by Feature and SubType.
 */
using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

public sealed class FeatureUnlockSavegame
{
    public FeatureId Feature;
    public bool IsUnlocked;
    public int SubType;
}
