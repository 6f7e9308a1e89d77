/*
 * Saved progress of one manager; level 0 means still locked.
 */
using Brasserio.Features.Managers;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerSavegame
{
    public ManagerId ManagerId;
    public int Promotion;
    public int Level;
}
