namespace Brasserio.Packages.Disposers;

/// <summary>A tween as a lifetime: what is added is released when the tween dies.</summary>
public interface ITweenDisposable : IDisposable
{
    bool TweenIsActive { get; }

    void Add(IDisposable disposable);
}
