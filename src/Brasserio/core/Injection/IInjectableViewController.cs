namespace Brasserio.Packages.Injection;

/// <summary>The controller of one placed view; bound so every request makes a new one.</summary>
public interface IInjectableViewController<in TView>
{
    /// <summary>Called once by the view with itself.</summary>
    void SetView(TView view);
}
