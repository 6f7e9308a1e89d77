namespace Brasserio.Features.Components;

/// <summary>Cheats: sets the selected component's level without paying.</summary>
public interface IDebugSelectedComponentModifier
{
    void SetSelectedComponentLevel(int level);
}
