namespace Brasserio.Features.Customization;

public interface IAvatarSkinSlotModifier : IAvatarSkinSlotProvider
{
    /// <summary>Shows <paramref name="value"/>; when <paramref name="isPersistent"/>, keeps it too.</summary>
    void SetAttachmentId(int value, bool isPersistent);

    /// <summary>Drops a preview: shows the kept attachment again.</summary>
    void ResetTempAttachmentId();

    void SetHasPermanentChange(bool value);
}
