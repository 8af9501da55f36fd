/*
 * Writes the ambient colours and a linear fog into the current render settings, and can dim the
 * fixed lights of a map. SetLightMode is static and needs no component, while SetBlackLightmaps
 * works on the lights of the scene's component, reached through GetInstance. That throws before
 * Wake has registered one and after OnDestroy has cleared it.
 */
namespace Grovemark.Game.Arena.Places;

/// <summary>Sets the ambient light and the fog for the local player's side.</summary>
public sealed class LightingController : Component
{
    private const float FogStart = 30;
    private const float FogEnd = 120;

    private static readonly Color MonsterAmbient = new(0.275f, 0.275f, 0.275f);
    private static readonly Color Blackout = new(0.02f, 0.02f, 0.02f);

    private static LightingController? _instance;

    public enum LightMode
    {
        HUNTER,
        MONSTER,
    }

    /// <summary>The light that the map has whoever looks at it.</summary>
    public IReadOnlyList<Light> FixedLights { get; init; } = [];

    public static LightingController GetInstance() =>
        _instance ?? throw new InvalidOperationException("The scene has no lighting.");

    public static void SetLightMode(LightMode mode)
    {
        var settings = RenderSettings.Current;
        settings.AmbientSky = Color.Black;
        settings.AmbientGround = Color.Black;
        // The equator colour alone depends on the side; sky, ground and fog are alike for both.
        settings.AmbientEquator = mode == LightMode.MONSTER ? MonsterAmbient : Color.Black;
        settings.Fog = true;
        settings.FogMode = FogMode.Linear;
        settings.FogColor = Color.Black;
        settings.FogStartDistance = FogStart;
        settings.FogEndDistance = FogEnd;
    }

    /// <summary>Puts the map's fixed light all but out.</summary>
    public void SetBlackLightmaps()
    {
        foreach (var light in FixedLights)
        {
            light.Color = Blackout;
        }
    }

    protected override void Wake() => _instance = this;

    protected override void OnDestroy()
    {
        // A newer component may have registered itself in the meantime, and must not be cleared by
        // the old one.
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
