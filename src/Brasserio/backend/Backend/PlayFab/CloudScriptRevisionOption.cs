/*
 * Selects the cloud-script revision to run; the executor sends Live when its revision number is
 * below 1.
 */
namespace Brasserio.Services.Backend.PlayFab;

public enum CloudScriptRevisionOption
{
    Live = 0,
    Latest = 1,
    Specific = 2,
}
