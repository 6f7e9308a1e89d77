namespace Brasserio.Services.Installers.Views;

/// <summary>A pooled view that wants a fresh start each time it leaves the pool.</summary>
public interface IPooledView
{
    void ResetView();
}
