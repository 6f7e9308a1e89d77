namespace Brasserio.Engine.Skeletons;

/// <summary>What a skin dresses: a person, a car or a festival's food box.</summary>
public enum SkeletonBody
{
    Person = 0,
    Car = 1,
    FoodBox = 2,
}
