namespace Brasserio.Features.HideUI;

/// <summary>The developer's switch that hides the interface or brings it back.</summary>
public interface IHideUICheatModifier
{
    void Toggle();
}
