/*
 * Keeps the named poses of the shape skeleton as plain values and looks them up by exact name. The
 * table is built once, when the type's static fields are initialised: the entries are listed
 * first, then Behind goes over them and marks the rear views, so FromBehind follows from the name
 * and isn't repeated in each entry. Nothing here changes the table afterwards. TryFind hands out
 * the struct by value, so a caller holds its own copy.
 */
namespace Brasserio.Engine.Skeletons;

/// <summary>
/// One clip of the shape skeleton: how the body bobs and sways, whether it walks or sits, where the arms go and
/// what it holds. Bob and sway are in the skeleton's units, speeds in cycles a second.
/// </summary>
public readonly record struct SkeletonClip(
    float Bob = 0.4f,
    float Speed = 0.5f,
    bool Walks = false,
    bool Sits = false,
    ArmPose Near = ArmPose.Down,
    ArmPose Far = ArmPose.Down,
    SkeletonProp Prop = SkeletonProp.None,
    float Sway = 0f,
    bool Sings = false,
    bool Drives = false,
    bool Parked = false)
{
    /// <summary>A clip of the figure seen from behind: its face hidden, whatever the skin.</summary>
    public bool FromBehind { get; private init; }

    /// <summary>
    /// Names match by ordinal comparison, so case counts. An entry that names some arguments takes
    /// the rest from the parameter defaults: "Waiter_Idle_Front" sets no Speed and gets 0.5. A rear
    /// view needs "_Back" in its name, or its face stays visible.
    /// </summary>
    private static readonly Dictionary<string, SkeletonClip> Clips = Behind(new Dictionary<string, SkeletonClip>(StringComparer.Ordinal)
    {
        ["Idle_Front_01"] = new(),
        ["Idle_Back_01"] = new(),
        ["Idle_Front_02"] = new(Bob: 0.3f, Speed: 0.35f, Near: ArmPose.Forward, Sway: 1.2f),
        ["Idle_Back_02"] = new(Bob: 0.3f, Speed: 0.35f, Near: ArmPose.Forward, Sway: 1.2f),
        ["Idle_Front_03"] = new(Near: ArmPose.Forward, Far: ArmPose.Forward),
        ["Idle_Back_03"] = new(Near: ArmPose.Forward, Far: ArmPose.Forward),
        ["Walking_Front"] = new(Bob: 1.2f, Speed: 2f, Walks: true, Near: ArmPose.Swing, Far: ArmPose.Swing),
        ["Walking_Back"] = new(Bob: 1.2f, Speed: 2f, Walks: true, Near: ArmPose.Swing, Far: ArmPose.Swing),
        ["Waiter_Walking_Front"] = new(Bob: 1f, Speed: 2f, Walks: true, Near: ArmPose.Up, Far: ArmPose.Swing, Prop: SkeletonProp.Tray),
        ["Waiter_Walking_Back"] = new(Bob: 1f, Speed: 2f, Walks: true, Near: ArmPose.Up, Far: ArmPose.Swing, Prop: SkeletonProp.Tray),
        ["Waiter_Idle_Front"] = new(Bob: 0.3f, Near: ArmPose.Up, Prop: SkeletonProp.Tray),
        ["Customer_Sitting_Front"] = new(Bob: 0.2f, Speed: 0.3f, Sits: true, Near: ArmPose.Forward, Far: ArmPose.Forward),
        ["Customer_Sitting_Back"] = new(Bob: 0.2f, Speed: 0.3f, Sits: true, Near: ArmPose.Forward, Far: ArmPose.Forward),
        ["Cleaner_Working_Front"] = new(Bob: 0.6f, Speed: 1.2f, Near: ArmPose.Forward, Far: ArmPose.Forward, Prop: SkeletonProp.Mop, Sway: 2.5f),
        ["Cleaner_Working_Back"] = new(Bob: 0.6f, Speed: 1.2f, Near: ArmPose.Forward, Far: ArmPose.Forward, Prop: SkeletonProp.Mop, Sway: 2.5f),
        ["VIP_Idle_Front"] = new(Bob: 0.5f, Speed: 0.6f, Near: ArmPose.Up, Prop: SkeletonProp.Shades),
        ["Bartender_Polishing_Front"] = new(Bob: 0.3f, Speed: 1.5f, Near: ArmPose.Swing, Far: ArmPose.Forward, Prop: SkeletonProp.Glass),
        ["Host_CheckIn_Front"] = new(Bob: 0.3f, Near: ArmPose.Forward, Far: ArmPose.Forward, Prop: SkeletonProp.Clipboard),
        ["DJ_Working_Front"] = new(Bob: 1f, Speed: 2.2f, Near: ArmPose.Swing, Far: ArmPose.Forward, Prop: SkeletonProp.Headphones),
        ["ShowCook_Working_Front"] = new(Bob: 0.6f, Speed: 1.4f, Near: ArmPose.Swing, Prop: SkeletonProp.Pan),
        ["KaraokeHost_Singing_Front"] = new(Bob: 0.8f, Speed: 1f, Near: ArmPose.Up, Far: ArmPose.Swing, Prop: SkeletonProp.Microphone, Sings: true),
        ["Customer_Dancing_Front_01"] = new(Bob: 1.6f, Speed: 2f, Near: ArmPose.Swing, Far: ArmPose.Up, Sway: 2f),
        ["Customer_Dancing_Back_01"] = new(Bob: 1.6f, Speed: 2f, Near: ArmPose.Swing, Far: ArmPose.Up, Sway: 2f),
        ["Customer_Dancing_Front_02"] = new(Bob: 2.4f, Speed: 2.4f, Near: ArmPose.Up, Far: ArmPose.Up),
        ["Customer_Dancing_Back_02"] = new(Bob: 2.4f, Speed: 2.4f, Near: ArmPose.Up, Far: ArmPose.Up),
        ["Customer_Drinking_Front"] = new(Bob: 0.3f, Speed: 0.4f, Near: ArmPose.Swing, Prop: SkeletonProp.Cup),
        ["Customer_Drinking_Back"] = new(Bob: 0.3f, Speed: 0.4f, Near: ArmPose.Swing, Prop: SkeletonProp.Cup),
        ["Customer_Singing_Front"] = new(Bob: 0.8f, Speed: 1f, Near: ArmPose.Up, Prop: SkeletonProp.Microphone, Sings: true),
        ["Customer_Singing_Back"] = new(Bob: 0.8f, Speed: 1f, Near: ArmPose.Up, Prop: SkeletonProp.Microphone, Sings: true),
        ["Car_Idle"] = new(Bob: 0.3f, Speed: 6f),
        ["Car_Driving"] = new(Bob: 0.8f, Speed: 3f, Drives: true),
        ["None"] = new(Bob: 0f, Parked: true),
    });

    /// <summary>
    /// Marks the rear views in the dictionary it is given and returns that same dictionary, so the
    /// field initialiser can wrap its list in the call. FromBehind has a private init, so it can be
    /// set from inside this type but not by an outside caller.
    /// </summary>
    private static Dictionary<string, SkeletonClip> Behind(Dictionary<string, SkeletonClip> clips)
    {
        // The names are copied to an array first, so the loop doesn't enumerate the dictionary
        // while writing to it. The test looks anywhere in the name because some carry a number
        // after the side, as "Customer_Dancing_Back_01" does.
        foreach (var name in clips.Keys.ToArray())
            if (name.Contains("_Back", StringComparison.Ordinal)) clips[name] = clips[name] with { FromBehind = true };
        return clips;
    }

    /// <summary>The clip names the skeleton knows.</summary>
    public static IReadOnlyCollection<string> Names => Clips.Keys;

    /// <summary>The clip of that exact name; false for a name the skeleton has no clip of.</summary>
    public static bool TryFind(string? name, out SkeletonClip clip)
    {
        // The null test comes first because a dictionary lookup throws on a null key.
        if (name is not null && Clips.TryGetValue(name, out clip)) return true;
        // A failed search gives the zeroed struct, whose Bob and Speed are 0 and not the defaults
        // 0.4 and 0.5. Callers should go by the returned false.
        clip = default;
        return false;
    }
}
