namespace Grovemark.Engine.Rendering;

/// <summary>Lights the picture. It reveals nothing by itself: what a player may see is up to the rules.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 shows a surface in its own colour; point and spot lights level off at about 2.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres, through the air: a lamp that hangs high lights a smaller patch.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Whether walls cut it. Leave it off for the faint glow of scenery, which is then cheaper.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// It gives nobody away, so it takes the view's <see cref="ViewStyle.MoodTint"/> and is never taken for a torch.
    /// </summary>
    public bool IsMood { get; init; }

    protected override void OnEnable() => RenderWorld.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Lights.Remove(this);
}
