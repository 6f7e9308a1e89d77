namespace Brasserio.Engine.Skeletons;

/// <summary>What a skin dresses: a person or a car.</summary>
public enum SkeletonBody
{
    Person = 0,
    Car = 1,
}
