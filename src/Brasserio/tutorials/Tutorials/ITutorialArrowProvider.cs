using System.Numerics;
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>The arrow's wanted place and state, as its controller reads them.</summary>
public interface ITutorialArrowProvider
{
    /// <summary>The interface element a canvas arrow hangs under; none for a sprite arrow.</summary>
    UiNode? Parent { get; }

    /// <summary>The point of the world a sprite arrow stands on.</summary>
    Vector3 Position { get; }

    ArrowSpace Space { get; }
    ArrowSize Size { get; }
    bool IsInputBlocked { get; }
    ReadOnlyReactiveProperty<bool> IsVisible { get; }

    Observable<Unit> OnPositionArrow { get; }
    Observable<Unit> OnReParentArrow { get; }
    Observable<Unit> OnToggleInputBlocker { get; }
}
