namespace Brasserio.Engine.Ui;

/// <summary>
/// What lies over a layer of the screen: the rectangles of the controls in front of it, in screen pixels, which an
/// element of the layer keeps clear of (<see cref="UiWorldElement.KeepClearOf"/>).
/// </summary>
public interface IScreenCover
{
    /// <summary>Changes whenever <see cref="Screen"/> or <see cref="Taken"/> does, so an element knows to place itself again.</summary>
    int Version { get; }

    RectF Screen { get; }

    IReadOnlyList<RectF> Taken { get; }
}
