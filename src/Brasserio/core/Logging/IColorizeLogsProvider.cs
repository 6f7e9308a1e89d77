/*
 * Takes a single flag that turns log colouring on or off.
 */
namespace Brasserio.Packages.Logging;

public interface IColorizeLogsProvider
{
    void SetUseColorize(bool useColorize);
}
