/*
 * Gives the third entertainment room's interaction ids their own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IEntertainment3InteractionData : IEntertainmentInteractionData;
