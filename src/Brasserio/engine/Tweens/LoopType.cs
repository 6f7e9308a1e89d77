namespace Brasserio.Engine.Tweens;

/// <summary>How a looping tween starts its next pass: from the beginning, or running backwards.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
