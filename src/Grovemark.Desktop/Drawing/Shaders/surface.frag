in vec4 steady;
in vec4 lampTint;
in vec4 maps;
in vec3 amounts;

uniform sampler2D lightMap;
uniform sampler2D grainMap;
uniform vec4 fogColor;
uniform vec3 blend; // colour is weighted by alpha; alpha is coverage; alpha is glow

out vec4 result;

#ifdef MODEL
in vec3 restPosition;
uniform vec4 dissolve; // edge colour; amount
#endif

const float lightMapRange = 2.2;

// Bright light rolls off towards white instead of clipping.
vec3 shoulder(vec3 color)
{
    vec3 over = max(color - 0.7, 0.0);
    return color - over + over / (1.0 + over * 2.4);
}

void main()
{
    vec4 lamps = texture(lightMap, maps.xy);
    lamps.rgb *= lightMapRange;
#ifdef MODEL
    // A figure must keep its colours even at the root of its own torch.
    lamps.rgb /= 1.0 + 0.85 * max(lamps.r, max(lamps.g, lamps.b));
#endif
    vec3 color = steady.rgb * (1.0 - lamps.a * lampTint.a) + lampTint.rgb * lamps.rgb;
    color *= 1.0 + (texture(grainMap, maps.zw).rgb - 0.5) * amounts.z;
    float glow = amounts.y;
#ifdef MODEL
    if (dissolve.a > 0.0)
    {
        vec3 cell = floor(restPosition * 9.0);
        float speck = fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 43758.5);
        float left = 0.35 * speck + 0.65 * clamp(1.0 - restPosition.y / 2.6, 0.0, 1.0) + 0.14 - dissolve.a * 1.15;
        if (left < 0.0)
        {
            discard;
        }
        float burning = step(left, 0.13);
        color = mix(color, dissolve.rgb * 1.5, burning);
        glow = max(glow, burning);
    }
#endif
    float fog = clamp(amounts.x, 0.0, 1.0);
    color = mix(shoulder(color), fogColor.rgb, fog);
    result = vec4(color * mix(1.0, steady.a, blend.x), steady.a * blend.y + glow * (1.0 - fog) * blend.z);
}
