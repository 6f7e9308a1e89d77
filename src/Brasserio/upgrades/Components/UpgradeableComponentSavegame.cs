/*
 * Holds the saved state of one component: its id and level.
 */
namespace Brasserio.Features.Components.Persistence;

public sealed class UpgradeableComponentSavegame
{
    public int ComponentId;
    public int Level;
}
