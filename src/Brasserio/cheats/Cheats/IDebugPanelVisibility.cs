namespace Brasserio.Features.Cheats;

/// <summary>Whether the in-game debug options panel is on screen.</summary>
public interface IDebugPanelVisibility
{
    bool IsVisible { get; }
}
