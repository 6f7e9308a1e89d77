using Brasserio.Engine.Skeletons.Avatars;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>An avatar's skins: the portrait, and the in-game pair the restaurant's figure wears by name.</summary>
public interface IAvatarCustomizationSkinProvider
{
    /// <summary>The portrait skin; a repack replaces it by its packed copy.</summary>
    AvatarSkin AvatarSkin { get; }

    /// <summary>The in-game skins' names in the actors' skeleton, the same for the provider's lifetime; a change redraws them under these names.</summary>
    (string Front, string Back) Skins { get; }

    /// <summary>After each rebuild of the skins.</summary>
    Observable<Unit> OnSkinsUpdated { get; }

    bool ShowBackSideSkin { get; }

    /// <summary>The skins changed since the customization was last committed.</summary>
    bool HasPendingChange { get; set; }
}
