namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>Draws an avatar skin on its skeleton: each slot's attachment in the skeleton's order, from its atlas region where it has one.</summary>
public static class AvatarFigure
{
    /// <summary>The portrait skin filling a square box.</summary>
    public static void DrawPortrait(IDrawContext draw, AvatarSkeletonData skeleton, AvatarSkin skin, RectF box, float alpha = 1f)
    {
        var frames = AvatarFrames.Portrait(box);
        Draw(draw, skeleton, skin, frames, blink: false, alpha);
    }

    public static void Draw(IDrawContext draw, AvatarSkeletonData skeleton, AvatarSkin skin, in AvatarFrames frames, bool blink, float alpha = 1f)
    {
        var slots = skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (blink ? AvatarSkeletons.IsOpenEyeSlot(slot.Name) : AvatarSkeletons.IsBlinkSlot(slot.Name)) continue;
            if (skin.GetAttachment(i, slot.SetupAttachmentName) is not { } attachment) continue;
            if (attachment.Region is { } region)
            {
                var destination = frames.ImageRect(attachment.Bone);
                if (destination.Width > 0f)
                {
                    draw.DrawTexture(region.Texture, region.Source, destination, Palette.White.WithAlpha(alpha));
                    continue;
                }
            }
            AvatarPainter.Draw(draw, attachment.Sprite, attachment.Bone, frames, alpha);
        }
    }
}
