namespace Brasserio.Features.Customization;

public interface IDebugAvatarCustomizationSkinModifier
{
    /// <summary>Shows or hides the editor's view of the figure from behind, and announces the skins again.</summary>
    void SetShowBackSideSkin(bool value);
}
