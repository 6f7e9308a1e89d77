using System.Numerics;

namespace Brasserio.Packages.UiComponents;

/// <summary>Something shown turned by Euler angles in degrees, about its own axes.</summary>
public interface IRotatable
{
    Vector3 LocalEulerAngles { get; set; }

    /// <summary>Whether it is shown now, with all its parents.</summary>
    bool ActiveInHierarchy { get; }
}
