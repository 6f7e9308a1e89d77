/*
 * Decides whether an item's Content is drawn as glyphs or icon.
 */
namespace Brasserio.Engine.Text;

public enum RichTextItemKind
{
    Text = 0,
    Sprite = 1,
}
