namespace Brasserio.Engine.Ui;

/// <summary>A layout container: it places its children after they have been laid out themselves.</summary>
public interface IUiLayingOut
{
    void OnLayout();
}
