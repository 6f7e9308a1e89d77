/*
 * Numbers the four gradient directions explicitly, so reordering the members changes no value.
 */
namespace Brasserio.Engine.Ui;

public enum GradientDir
{
    Vertical = 0,
    Horizontal = 1,
    DiagonalLeftToRight = 2,
    DiagonalRightToLeft = 3,
}
