/*
 * Selects an interaction resolver; no member is 0, so a default value names none.
 */
namespace Brasserio.Features.WorldInteractions;

public enum Interaction
{
    Table = 1,
    InstantCash = 11,
}
