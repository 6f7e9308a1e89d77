/*
 * Tells private user data from public; an unset value is Private, being 0.
 */
namespace Brasserio.Services.Backend.PlayFab;

public enum UserDataPermission
{
    Private = 0,
    Public = 1,
}
