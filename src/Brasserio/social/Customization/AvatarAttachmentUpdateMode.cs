namespace Brasserio.Features.Customization;

/// <summary>Whether a skin model follows its avatar's changes by itself, or waits for its owner to update and repack it.</summary>
public enum AvatarAttachmentUpdateMode
{
    Automatic = 0,
    Manual = 1,
}
