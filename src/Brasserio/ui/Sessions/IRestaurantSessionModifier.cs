/*
 * Joins the session stamps and the offline-time reset in one contract.
 */
namespace Brasserio.Features.Sessions;

public interface IRestaurantSessionModifier : IRestaurantSessionProvider, IOfflineTimeModifier;
