namespace Brasserio.Engine.Skeletons;

/// <summary>
/// Where a food box's parts are at one moment: its lean (the top's shift per unit of height), its squash, how far it
/// hops, how far the flaps have swung open (0 shut, 1 wide) and what rises out of it.
/// </summary>
public readonly record struct FoodBoxPose(float Lean = 0f, float ScaleX = 1f, float ScaleY = 1f, float Hop = 0f, float Open = 0f,
    float Glow = 0f, float Puff = 0f)
{
    public static FoodBoxPose Closed => new(Lean: 0f);
}
