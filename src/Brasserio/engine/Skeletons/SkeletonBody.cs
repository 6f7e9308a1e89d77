namespace Brasserio.Engine.Skeletons;

/// <summary>What a skin dresses: a person, a car, a festival's food box or an avatar.</summary>
public enum SkeletonBody
{
    Person = 0,
    Car = 1,
    FoodBox = 2,
    /// <summary>The player's avatar, drawn from its skin's attachments.</summary>
    Avatar = 3,
}
