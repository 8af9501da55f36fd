/*
 * Ties a particle stream to the life of a widget: the nested component can start it on enabling,
 * advances it by unscaled time on each update, and stops and empties it on disabling. Painting
 * samples the same stream and draws one sprite per particle. Without a sprite nothing is drawn,
 * though the stream still advances.
 */
namespace Grovemark.Engine.Ui.Drawing;

/// <summary>
/// Particles in the interface, drawn as a sprite around the widget's pivot. Their style's metres are canvas units
/// here.
/// </summary>
public sealed class UiParticles : Graphic
{
    private readonly ParticleStream _stream;

    public UiParticles(ParticleStyle style, Sprite? sprite = null)
    {
        (_stream, Sprite, Floating) = (new ParticleStream(style), sprite, true);
        Add(new Runner());
    }

    public Sprite? Sprite { get; set; }

    public bool PlayOnEnable { get; init; } = true;

    public void Play() => _stream.Play();

    /// <summary>Stops emitting; the particles in flight live on.</summary>
    public void Stop() => _stream.Stop();

    protected override void PaintGraphic(UiPainter painter, Rect rect)
    {
        if (Sprite is null)
        {
            return;
        }

        var state = painter.State;
        foreach (var particle in _stream.Sample())
        {
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            // The particle's turn and place apply before the widget's own mapping. Each pose
            // starts from the saved state, so one particle's transform does not carry over into
            // the next.
            painter.State = state with { ToScreen = pose with { Translation = particle.Position.AsVector2() } * state.ToScreen };
            var style = new SpriteStyle(particle.Color * Color) { Additive = _stream.Style.Blending == Blending.Additive };
            painter.DrawSprite(new Rect(new Vector2(-particle.Size / 2), new Vector2(particle.Size)), Sprite, style);
        }
    }

    private sealed class Runner : WidgetComponent<UiParticles>
    {
        protected override void OnEnable()
        {
            if (Widget.PlayOnEnable)
            {
                Widget.Play();
            }
        }

        protected override void OnDisable()
        {
            Widget.Stop();
            // Stopping alone would leave the particles in flight to show again on the next
            // enabling.
            Widget._stream.Clear();
        }

        protected override void Update() => Widget._stream.Advance(Time.UnscaledDelta);
    }
}
