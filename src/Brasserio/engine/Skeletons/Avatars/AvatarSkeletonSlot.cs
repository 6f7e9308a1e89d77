namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>One slot of an avatar skeleton: its name (the avatar data's slot name) and the attachment it sets up with.</summary>
public sealed record AvatarSkeletonSlot(string Name, AvatarBone Bone, string SetupAttachmentName);
