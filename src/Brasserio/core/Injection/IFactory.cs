namespace Brasserio.Packages.Injection;

/// <summary>Builds a new object in its scope, with run-time arguments matched to constructor parameters by type.</summary>
public interface IFactory<out T>
{
    T Create();
}
