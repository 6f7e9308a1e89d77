using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Missions;

/// <summary>The picture a mission row shows for what the mission asks: one of the game's three kinds of drawn icon, in a colour.</summary>
public abstract record MissionImage(Rgba Colour)
{
    /// <summary>A shape of the components' and staff's icons.</summary>
    public sealed record Shape(UiSprite Sprite, Rgba Colour) : MissionImage(Colour);

    /// <summary>One of the inline icons, which keep their own colours (the build list's rooms and tables, the advert).</summary>
    public sealed record Icon(string Name, Rgba Colour) : MissionImage(Colour);

    /// <summary>A marketing icon, drawn in the colour.</summary>
    public sealed record Marketing(string Name, Rgba Colour) : MissionImage(Colour);
}
