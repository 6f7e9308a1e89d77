namespace Brasserio.Engine;

/// <summary>Ends the application, as the player asked to. The host decides how its window or loop stops.</summary>
public interface IApplicationQuit
{
    void Quit();
}
