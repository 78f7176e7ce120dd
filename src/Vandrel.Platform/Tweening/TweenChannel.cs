/*
 * Gives every tweened property one shape, four numbers, so that the runner can read, mix and write
 * it without knowing which it is. Equality covers target, property and renderer, and decides which
 * running tween a new one replaces. Colour, tint and alpha need a renderer; the transform
 * properties leave it null.
 */
namespace Vandrel.Platform;

/// <summary>The properties that a tween can drive.</summary>
internal enum Tweened { Position, LocalPosition, Scale, Rotation, Color, Tint, Alpha }

/// <summary>One property of one object, read and written as four numbers.</summary>
internal readonly record struct TweenChannel(SceneObject Target, Tweened Property, Renderer? Renderer = null)
{
    public Vector4 Read() => Property switch
    {
        Tweened.Position => Target.Transform.Position.AsVector4(),
        Tweened.LocalPosition => Target.Transform.LocalPosition.AsVector4(),
        Tweened.Scale => Target.Transform.LocalScale.AsVector4(),
        Tweened.Rotation => Target.Transform.LocalRotation.AsVector4(),
        Tweened.Color => Renderer!.OwnMaterial.Color.AsVector(),
        Tweened.Tint => Renderer!.OwnMaterial.Tint.AsVector(),
        _ => new Vector4(Renderer!.OwnMaterial.Color.A),
    };

    public void Write(Vector4 value)
    {
        switch (Property)
        {
            case Tweened.Position: Target.Transform.Position = value.AsVector3(); break;
            case Tweened.LocalPosition: Target.Transform.LocalPosition = value.AsVector3(); break;
            case Tweened.Scale: Target.Transform.LocalScale = value.AsVector3(); break;
            case Tweened.Rotation: Target.Transform.LocalRotation = value.AsQuaternion(); break;
            case Tweened.Color: Renderer!.OwnMaterial.Color = Color.From(value); break;
            case Tweened.Tint: Renderer!.OwnMaterial.Tint = Color.From(value); break;
            // Alpha travels in all four numbers but only X is written, so red, green and blue keep
            // whatever they are at that moment.
            default: Renderer!.OwnMaterial.Color = Renderer.OwnMaterial.Color with { A = value.X }; break;
        }
    }

    /// <summary>
    /// Rotations need Slerp to stay valid rotations between the ends. Other values go straight:
    /// from 2 to 10 at share 0.25 gives 4.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float share) => Property == Tweened.Rotation
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : from + (to - from) * share;

    public Vector4 Displace(Vector4 rest, Vector3 offset) => Property == Tweened.Rotation
        ? (rest.AsQuaternion() * Rotations.Euler(offset)).AsVector4()
        : rest + offset.AsVector4();
}
