/*
 * Keeps the title that the scene views draw in one place.
 */
namespace Brasserio.Services.SceneManagement;

public static class GameTitle
{
    public const string Name = "Brasserio";
}
