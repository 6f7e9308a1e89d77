/*
 * Carries no parameter of its own, only the client version inherited from CloudScriptRequest.
 */
namespace Brasserio.Services.Backend.PlayFab.Dtos.Requests;

public sealed class ActiveEventRestaurantRequest : CloudScriptRequest;
