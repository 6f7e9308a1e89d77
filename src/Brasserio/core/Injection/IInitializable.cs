namespace Brasserio.Packages.Injection;

/// <summary>Run once after its scope is built and its eager objects exist, in ascending priority.</summary>
public interface IInitializable
{
    void Initialize();
}
