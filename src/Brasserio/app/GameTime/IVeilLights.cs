using Brasserio.Engine;

namespace Brasserio.Features.GameTime;

/// <summary>Lights that thin the day's veil where they shine: the rooms lit from inside at night.</summary>
public interface IVeilLights
{
    /// <summary>How much of the veil the lights take away where they shine now: 0 off, 1 fully on.</summary>
    float Clearing { get; }

    /// <summary>The colour what is left of the veil takes in a lit area.</summary>
    Rgba Tint { get; }

    /// <summary>Adds the lit areas, in screen pixels, to the list.</summary>
    void AddLitAreas(List<RectF> areas);
}
