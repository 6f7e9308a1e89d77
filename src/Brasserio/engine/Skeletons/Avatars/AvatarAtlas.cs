namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>
/// Packs a portrait skin's images into one texture: each image drawn once in a cell of its own, rows of cells from the
/// top, <see cref="Padding"/> pixels around each, the texture at most <see cref="MaxSize"/> a side.
/// </summary>
public static class AvatarAtlas
{
    public const int MaxSize = 1024;
    public const int Padding = 2;
    // The portrait's box in the atlas: big enough that the HUD and the editor draw it no larger than it was drawn.
    public const float ReferenceBox = 128f;

    /// <summary>
    /// The repacked copy of <paramref name="skin"/> named <paramref name="name"/>; without a texture (a host that draws
    /// nothing, or images that do not fit) the copy draws from shapes as the skin does.
    /// </summary>
    public static AvatarSkin Repack(AvatarSkin skin, string name, ITextureRenderer renderer)
    {
        var reference = AvatarFrames.Portrait(new RectF(0f, 0f, ReferenceBox, ReferenceBox));
        var cells = new List<(int SlotIndex, string Name, AvatarAttachment Attachment, RectF Image, RectF Cell)>();
        float x = Padding, y = Padding, rowHeight = 0f, width = 0f;
        foreach (var ((slotIndex, attachmentName), attachment) in skin.Attachments.OrderBy(a => a.Key.SlotIndex))
        {
            var image = reference.ImageRect(attachment.Bone);
            if (attachment.Sprite.IsVoid || image.Width <= 0f) continue;
            var w = MathF.Ceiling(image.Width);
            var h = MathF.Ceiling(image.Height);
            if (x + w + Padding > MaxSize)
            {
                x = Padding;
                y += rowHeight + 2 * Padding;
                rowHeight = 0f;
            }
            cells.Add((slotIndex, attachmentName, attachment, image, new RectF(x, y, w, h)));
            x += w + 2 * Padding;
            width = MathF.Max(width, x - Padding);
            rowHeight = MathF.Max(rowHeight, h);
        }
        var height = (int)MathF.Ceiling(y + rowHeight + Padding);
        var regions = new Dictionary<(int SlotIndex, string Name), RectF>();
        if (cells.Count == 0 || height > MaxSize) return skin.WithAtlas(name, null, regions);
        var texture = renderer.Render((int)MathF.Ceiling(width + Padding), height, draw =>
        {
            foreach (var cell in cells)
            {
                // The reference frames moved so that this image's rectangle lands on its cell.
                var frames = AvatarFrames.Portrait(new RectF(cell.Cell.X - cell.Image.X, cell.Cell.Y - cell.Image.Y, ReferenceBox, ReferenceBox));
                AvatarPainter.Draw(draw, cell.Attachment.Sprite, cell.Attachment.Bone, frames);
            }
        });
        foreach (var cell in cells) regions[(cell.SlotIndex, cell.Name)] = cell.Cell with { Width = cell.Image.Width, Height = cell.Image.Height };
        return skin.WithAtlas(name, texture, regions);
    }
}
