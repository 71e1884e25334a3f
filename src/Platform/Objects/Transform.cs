using System.Numerics;

namespace Ashgrove.Platform;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation);

/// <summary>Where a scene object is in the world, with y pointing up. Nothing is ever scaled.</summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition { get; set => Camera.SetAndRender(ref field, value); }

    public Quaternion LocalRotation { get; set => Camera.SetAndRender(ref field, value); } = Quaternion.Identity;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent is { } parent
            ? Vector3.Transform(value - parent.Position, Quaternion.Inverse(parent.Rotation))
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The rotation about the axis that faces the camera, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => MathF.Round(float.RadiansToDegrees(2 * MathF.Atan2(Rotation.Z, Rotation.W)), 3);
        set => Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    private Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>The world position of a point given in this transform's own space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Position + Vector3.Transform(point, Rotation);
}
