/*
 * Passes a switch on the panel to the local avatar and keeps a copy of it, which is what the
 * getter reads.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Customization;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.SocialCheats;

/// <summary>The player's avatar turned round, to see its back.</summary>
[Category("Customization")]
public sealed class CustomizationCheatContainer : AbstractCheatContainer
{
    private readonly IDebugAvatarCustomizationSkinModifier _local;
    /// <summary>
    /// Starts as false without a call to the modifier; the avatar is told a side only when the
    /// setter runs.
    /// </summary>
    private bool _showBackSideSkin;

    public CustomizationCheatContainer(IDisposer disposer, IAvatarCustomizationSkinCollectionProvider skins) : base(disposer) =>
        _local = skins.Local;

    [Sort(1)]
    public bool ShowBackSideSkin
    {
        get => _showBackSideSkin;
        set
        {
            _showBackSideSkin = value;
            _local.SetShowBackSideSkin(value);
        }
    }
}
