/*
 * Draw first makes the glare, if it is wanted, and then lays the scene over the window with one
 * full-screen quad, using the shader variant that matches. The glare comes from a ladder of four
 * targets, each half the size of the one before: the scene is blurred down the ladder, and then
 * every rung is added to the next larger one. The targets stay in _ladder between frames and are
 * fitted again on each use.
 */
using Grovemark.Desktop.Gpu;

namespace Grovemark.Desktop.Drawing;

/// <summary>Brings the drawn scene to the window: bloom, the vignette and the damage overlay, at the window's size.</summary>
internal sealed class FinishPass : IDisposable
{
    private const int BloomHeight = 240;
    private const float BloomStrength = 1.5f;
    private const float StrongestDamage = 0.7f;

    private readonly ShaderProgram _extract = new("screen", "blur", "EXTRACT");
    private readonly ShaderProgram _blur = new("screen", "blur");
    private readonly ShaderProgram _plain = new("screen", "finish");
    private readonly ShaderProgram _withBloom = new("screen", "finish", "BLOOM");
    private readonly BareQuads _quad = new();
    private readonly RenderTarget?[] _ladder = new RenderTarget?[4];

    public void Draw(RenderTarget scene, PostProcessProfile profile, ViewStyle style, QualityLevel quality)
    {
        var bloom = quality.Bloom ? profile.Bloom * style.Bloom : 0;
        // Null when quality, profile or style turns bloom off, which spares seven blur passes:
        // four down and three up.
        var glare = bloom > 0 ? Bloom(scene) : null;
        var damage = Math.Clamp(RenderSettings.Current.FullscreenIntensity / RenderSettings.FullDamageIntensity, 0, 1);

        // Bloom leaves one of its own targets bound, so the window has to be bound after it.
        GpuState.RestoreWindow();
        GpuState.Overwrite();
        var shader = glare is null ? _plain : _withBloom;
        shader.Use();
        shader.SetTexture("scene", 0, scene.Texture.Id);
        shader.Set("vignette", new Vector4(style.Corners, profile.Vignette));
        // The root makes light damage plain to see: a quarter of the full intensity gives 0.5 *
        // 0.7 = 0.35, half the strongest overlay.
        shader.Set("damage", MathF.Sqrt(damage) * StrongestDamage);
        if (glare is not null)
        {
            shader.SetTexture("bloom", 1, glare.Texture.Id);
            shader.Set("bloomStrength", bloom * BloomStrength);
        }

        _quad.Draw();
    }

    public void Dispose()
    {
        // Rungs are still null if bloom was never drawn.
        foreach (var part in (IDisposable?[])[_extract, _blur, _plain, _withBloom, _quad, .. _ladder])
        {
            part?.Dispose();
        }
    }

    // The ladder starts at a fixed height, so that glare is equally wide at every window size.
    private RenderTarget Bloom(RenderTarget scene)
    {
        GpuState.Overwrite();
        for (var rung = 0; rung < _ladder.Length; rung++)
        {
            var target = Rung(rung, scene);
            var (shader, source, gain) = rung == 0 ? (_extract, scene, 0.5f) : (_blur, Rung(rung - 1, scene), 1);
            Blur(shader, source, target, target.Texel * 0.55f, gain);
        }

        // From here each pass adds to what the way down left in its target. Going from the
        // smallest rung up, every source already holds the sum of the rungs below it.
        GpuState.Accumulate();
        for (var rung = _ladder.Length - 1; rung > 0; rung--)
        {
            var source = Rung(rung, scene);
            Blur(_blur, source, Rung(rung - 1, scene), source.Texel * 0.8f, gain: 0.9f);
        }

        return Rung(0, scene);
    }

    /// <summary>
    /// The shift applies last, after the width is worked out from the scene's proportions. A scene
    /// of 1920 by 1080 gives rungs of 426 by 240, 213 by 120, 106 by 60 and 53 by 30.
    /// </summary>
    private RenderTarget Rung(int rung, RenderTarget scene) =>
        RenderTarget.Fit(ref _ladder[rung], BloomHeight * scene.Width / scene.Height >> rung, BloomHeight >> rung);

    private void Blur(ShaderProgram shader, RenderTarget source, RenderTarget target, Vector2 spread, float gain)
    {
        target.Bind();
        shader.Use();
        shader.SetTexture("source", 0, source.Texture.Id);
        shader.Set("spread", spread);
        shader.Set("gain", gain);
        _quad.Draw();
    }
}
