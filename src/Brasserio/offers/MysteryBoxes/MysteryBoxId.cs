/*
 * Names the boxes by the number that the tables and the game items' sub-types use.
 */
namespace Brasserio.Features.MysteryBoxes;

public enum MysteryBoxId
{
    Event = 100,
}
