/*
 * Gives the second entertainment room's interaction ids their own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IEntertainment2InteractionData : IEntertainmentInteractionData;
