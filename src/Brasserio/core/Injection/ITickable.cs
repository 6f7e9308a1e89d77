namespace Brasserio.Packages.Injection;

/// <summary>Ticked by its scope on every frame update while the scope lives.</summary>
public interface ITickable
{
    void Tick();
}
