namespace Brasserio.Packages.Injection;

/// <summary>Told once its scope has ended, after everything the scope made has been disposed.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
