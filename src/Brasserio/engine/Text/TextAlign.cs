/*
 * Sets a text's alignment; Left is zero, so default(TextStyle) has it.
 */
namespace Brasserio.Engine.Text;

public enum TextAlign
{
    Left = 0,
    Center = 1,
    Right = 2,
}
