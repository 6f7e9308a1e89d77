/*
 * Names two layout axes; Horizontal is 0, so default(LayoutAxis) means Horizontal.
 */
namespace Brasserio.Engine.Ui;

public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
