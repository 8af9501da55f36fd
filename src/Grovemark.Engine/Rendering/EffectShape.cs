namespace Grovemark.Engine.Rendering;

/// <summary>The outline of a particle, a line or a decal.</summary>
public enum EffectShape
{
    /// <summary>A bright centre that fades to nothing.</summary>
    Glow,

    /// <summary>A filled circle with a crisp edge.</summary>
    Disc,

    /// <summary>A crisp circle that fades towards its middle: shock waves, areas.</summary>
    Ring,

    /// <summary>A four-pointed flash.</summary>
    Star,

    /// <summary>A ragged puff: smoke, dust, fire, splats.</summary>
    Smoke,

    /// <summary>A sharp splinter.</summary>
    Shard,

    /// <summary>A band with a bright core and no ends, for lines.</summary>
    Beam,

    /// <summary>A wide, even blot with a soft edge: shadows, mist.</summary>
    Blot,
}
