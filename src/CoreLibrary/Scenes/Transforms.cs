using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Dunmoral.Obrel;

/// <summary>Reads and writes the position and rotation of a transform together.</summary>
public static class Transforms
{
    /// <summary>Takes the child's world pose as one in the parent's space, and puts the child there.</summary>
    public static void PoseInChildSpace(this Transform child, Transform? parent)
    {
        if (CanCarry(parent, child))
            child.SetLocalPose(child.GetWorldPose(), parent.GetWorldPose());
    }

    /// <summary>The same for the position alone.</summary>
    public static void PositionInChildSpace(this Transform child, Transform? parent)
    {
        if (CanCarry(parent, child))
            child.Position = parent.TransformPoint(child.Position);
    }

    public static Pose GetWorldPose(this Transform transform) => new(transform.Position, transform.Rotation);

    public static void SetWorldPose(this Transform transform, Pose pose) =>
        (transform.Position, transform.Rotation) = pose;

    public static Pose GetLocalPose(this Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    public static void SetLocalPose(this Transform transform, Pose local) =>
        (transform.LocalPosition, transform.LocalRotation) = local;

    /// <summary>Puts the transform at a pose that is given in the space of another, whatever its own parent.</summary>
    public static void SetLocalPose(this Transform transform, Pose local, Pose world) => transform.SetWorldPose(
        new Pose(world.Position + Vector3.Transform(local.Position, world.Rotation), world.Rotation * local.Rotation));

    private static bool CanCarry([NotNullWhen(true)] Transform? parent, Transform child) =>
        parent is { SceneObject.IsAlive: true } && parent != child;
}
