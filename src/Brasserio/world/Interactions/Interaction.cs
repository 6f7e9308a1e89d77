/*
 * Names the kinds of interaction point, which serve as the keys resolvers are looked up by.
 */
namespace Brasserio.Features.Interactions;

public enum Interaction
{
    Table = 1,
    InstantCash = 11,
}
