namespace Grovemark.Game.Characters.Hiding;

/// <summary>Keeps an effect with its target, without turning with it.</summary>
public sealed class LightEffectRotator : Component
{
    public required Transform TargetTransform { get; init; }

    public Vector3 PositionOffset { get; init; }

    /// <summary>Euler angles in the world.</summary>
    public Vector3 Rotation { get; init; }

    protected override void LateUpdate() =>
        Transform.SetPose(TargetTransform.Position + PositionOffset, Quaternion.Euler(Rotation));
}
