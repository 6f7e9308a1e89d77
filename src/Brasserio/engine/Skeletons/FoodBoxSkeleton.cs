namespace Brasserio.Engine.Skeletons;

/// <summary>
/// The festival's food box as a shape skeleton: three skins, four clips and the two events the opening clips raise.
/// Each clip's pose at a time is worked out here; <see cref="FoodBoxSkeletonAnimation"/> plays them.
/// </summary>
public static class FoodBoxSkeleton
{
    public const string Skin01 = "Food Box 01";
    public const string Skin02 = "Food Box 02";
    public const string Skin03 = "Food Box 03";

    public const string ClosedAnimation = "Food Box_Closed";
    public const string WiggleAnimation = "Food Box_Wiggle";
    public const string PrizeAnimation = "Food Box_Prize";
    public const string NoPrizeAnimation = "Food Box_NoPrize";

    public const string CardPopupEvent = "CardPopup";
    public const string SoundEvent = "Sound";

    public const float WiggleDuration = 0.7f;
    /// <summary>The opening clips: a crouch, the flaps burst open ("Sound"), then what the box held rises out ("CardPopup").</summary>
    public const float CrouchEnd = 0.22f;
    public const float FlapsOpenEnd = 0.42f;
    public const float CardPopupTime = 0.5f;
    public const float OpenDuration = 1.2f;

    private static readonly SkeletonEvent[] OpeningEvents = [new(SoundEvent, CrouchEnd), new(CardPopupEvent, CardPopupTime)];

    public static SkeletonData Data { get; } = new SkeletonData()
        .AddFoodBox(Skin01, Palette.ClothesRed, Palette.Porcelain, Palette.Warning)
        .AddFoodBox(Skin02, Palette.ClothesTeal, Palette.FloorTileBlue, Palette.LegendaryLight)
        .AddFoodBox(Skin03, Palette.ClothesPlum, Palette.LegendaryLight, Palette.LegendaryDark);

    public static bool IsClip(string? name) => name is ClosedAnimation or WiggleAnimation or PrizeAnimation or NoPrizeAnimation;

    /// <summary>Seconds of one pass; the closed pose has none.</summary>
    public static float Duration(string animationName) => animationName switch
    {
        WiggleAnimation => WiggleDuration,
        PrizeAnimation or NoPrizeAnimation => OpenDuration,
        _ => 0f,
    };

    public static ReadOnlySpan<SkeletonEvent> Events(string animationName) =>
        animationName is PrizeAnimation or NoPrizeAnimation ? OpeningEvents : ReadOnlySpan<SkeletonEvent>.Empty;

    public static FoodBoxPose Pose(string? animationName, float time)
    {
        switch (animationName)
        {
            case WiggleAnimation:
            {
                // A shiver that dies away, with a small hop at its start.
                var t = Math.Clamp(time / WiggleDuration, 0f, 1f);
                var fade = 1f - t;
                var lean = MathF.Sin(t * MathF.PI * 6f) * 0.2f * fade;
                var hop = MathF.Max(0f, MathF.Sin(t * MathF.PI * 2f)) * 1.2f * fade;
                return new FoodBoxPose(Lean: lean, ScaleX: 1f + 0.04f * fade * MathF.Sin(t * MathF.PI * 4f), ScaleY: 1f - 0.04f * fade * MathF.Sin(t * MathF.PI * 4f), Hop: hop);
            }
            case PrizeAnimation or NoPrizeAnimation:
            {
                var prize = animationName == PrizeAnimation;
                if (time < CrouchEnd)
                {
                    var crouch = MathF.Sin(time / CrouchEnd * MathF.PI * 0.5f);
                    return new FoodBoxPose(ScaleX: 1f + 0.1f * crouch, ScaleY: 1f - 0.14f * crouch);
                }
                var burst = Math.Clamp((time - CrouchEnd) / (FlapsOpenEnd - CrouchEnd), 0f, 1f);
                var spring = 1f - (1f - burst) * (1f - burst);
                var stretch = MathF.Sin(burst * MathF.PI) * 0.12f;
                var after = Math.Clamp((time - FlapsOpenEnd) / (OpenDuration - FlapsOpenEnd), 0f, 1f);
                return new FoodBoxPose(ScaleX: 1f - stretch * 0.5f, ScaleY: 1f + stretch, Hop: MathF.Sin(burst * MathF.PI) * (prize ? 1.5f : 0.8f),
                    Open: spring * (prize ? 1f : 0.8f), Glow: prize ? spring * (1f + 0.08f * MathF.Sin(after * MathF.PI * 6f)) : 0f, Puff: prize ? 0f : after);
            }
            default:
                return FoodBoxPose.Closed;
        }
    }
}
