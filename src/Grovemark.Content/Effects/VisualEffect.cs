namespace Grovemark.Content.Effects;

/// <summary>
/// An effect ready for a template: particles, with marks on the ground, a light and a sound if it is given them. It plays each
/// time that it is shown, unless it is made <see cref="OnDemand"/>.
/// </summary>
public sealed class VisualEffect : SceneObject
{
    private readonly VisualEffectPlayer _player;

    public VisualEffect(string name, params ParticleStyle[] styles)
        : base(name)
    {
        Emitter = Add(new ParticleEmitter(styles));
        _player = Add(new VisualEffectPlayer { Emitter = Emitter });
    }

    /// <summary>Playing or stopping it also drives the ground marks and the light.</summary>
    public ParticleEmitter Emitter { get; }

    /// <summary>It waits for its <see cref="Emitter"/> to be played, and makes no sound.</summary>
    public VisualEffect OnDemand()
    {
        _player.PlaysWhenShown = false;
        return this;
    }

    public VisualEffect At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Layers that lie on the ground below it, however high it is.</summary>
    public VisualEffect WithGround(params ParticleStyle[] styles)
    {
        _player.Ground = AddChild(new SceneObject("Ground") { Components = [new ParticleEmitter(styles)] }).Transform;
        return this;
    }

    /// <summary>A light that dies away over some seconds, or by default burns for as long as there are particles.</summary>
    public VisualEffect WithLight(Color color, float range, float seconds = float.PositiveInfinity, float intensity = 1.1f)
    {
        _player.Glare =
            (Add(new Light { Type = LightType.Point, Color = color, Range = range, Enabled = false }), intensity, seconds);
        return this;
    }

    public VisualEffect WithSound(string path)
    {
        _player.Sound = path;
        return this;
    }
}
