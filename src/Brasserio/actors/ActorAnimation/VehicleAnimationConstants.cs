/*
 * Names the clips and skins of cars as compile-time strings, so VehicleAnimationResolver can
 * return them without building text.
 */
namespace Brasserio.Features.ActorAnimation;

/// <summary>The clip and skin names of cars.</summary>
public static class VehicleAnimationConstants
{
    /// <summary>
    /// Front and Back reuse the actors' values, so cars and walking actors name their two sides
    /// alike.
    /// </summary>
    public const string Front = ActorAnimationConstants.Front;
    public const string Back = ActorAnimationConstants.Back;
    /// <summary>
    /// Returned as the animation of a car that is parking; it is the text "None", not null.
    /// </summary>
    public const string None = "None";
    public const string Idle = "Car_Idle";
    public const string Driving = "Car_Driving";
    public const string Car01BaseSkin = "Car01";
    public const string Car02BaseSkin = "Car02";
    public const string Car03BaseSkin = "Car03";
    public const string Car04BaseSkin = "Car04";
    public const string Car05BaseSkin = "Car05";
    public const string Car06BaseSkin = "Car06";
    public const string Car07BaseSkin = "Car07";
    public const string Car08BaseSkin = "Car08";
    public const string Car09BaseSkin = "Car09";
    public const string Car10BaseSkin = "Car10";
    public const string Car11BaseSkin = "Car11";
    public const string Car12BaseSkin = "Car12";
    public const string Car13BaseSkin = "Car13";
    public const string Car14BaseSkin = "Car14";
    public const string Car15BaseSkin = "Car15";

    /// <summary>
    /// Delegates to the actors' rule, so true and false give the same variant names for cars.
    /// </summary>
    public static string GetFacingVariant(bool isFront) => ActorAnimationConstants.GetFacingVariant(isFront);
}
