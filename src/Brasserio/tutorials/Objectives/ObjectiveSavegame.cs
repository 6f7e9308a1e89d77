/*
 * Plain stored record; its flags are read once by ObjectivePersistence, so later changes belong
 * there.
 */
namespace Brasserio.Features.Objectives.Persistence;

public sealed class ObjectiveSavegame
{
    public int ObjectiveId;
    public bool IsCompleted;
    public bool IsClaimed;
}
