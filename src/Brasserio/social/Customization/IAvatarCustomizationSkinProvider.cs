using R3;

namespace Brasserio.Features.Customization;

/// <summary>An avatar's in-game look: one pair of skins, rebuilt in place whenever the avatar changes.</summary>
public interface IAvatarCustomizationSkinProvider
{
    /// <summary>The same two skins for the provider's lifetime; a change of the avatar redraws them under these names.</summary>
    (string Front, string Back) Skins { get; }

    /// <summary>After each rebuild of the skins.</summary>
    Observable<Unit> OnSkinsUpdated { get; }
}
