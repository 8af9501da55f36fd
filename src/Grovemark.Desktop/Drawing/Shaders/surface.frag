in vec4 steady;
in vec3 unlit;
in vec4 lampTint;
in vec4 maps;
in vec3 amounts;

uniform sampler2D lightMap;
uniform sampler2D grainMap;
uniform vec4 fogColor;
uniform float displacement; // the share of the night that a warm lamp drives out
uniform vec3 blend; // colour is weighted by alpha; alpha is coverage; alpha is glow

out vec4 result;

#ifdef MODEL
in vec3 restPosition;
uniform vec4 dissolve; // edge colour; amount
#endif

const float lightMapRange = 2.2;

float peak(vec3 color)
{
    return max(color.r, max(color.g, color.b));
}

// Bright light rolls off instead of clipping, and keeps its hue.
vec3 shoulder(vec3 color)
{
    float over = max(peak(color) - 0.7, 0.0);
    return color * (0.7 + over / (1.0 + over * 2.4)) / (0.7 + over);
}

void main()
{
    vec4 lamps = texture(lightMap, maps.xy);
    lamps.rgb *= lightMapRange;
    float strength = peak(lamps.rgb);
#ifdef MODEL
    // A figure must keep its colours even at the root of its own torch.
    lamps.rgb /= 1.0 + 0.7 * strength;
#else
    lamps.rgb /= 1.0 + 0.55 * max(strength - 1.35, 0.0);
#endif

    // Added together, a blue night and a warm lamp would make white.
    float warmth = clamp((lamps.r - lamps.b) * 2.0, 0.0, 1.0);
    vec3 night = unlit * (1.0 - displacement * warmth);
    vec3 color = (steady.rgb + night) * (1.0 - lamps.a * lampTint.a) + lampTint.rgb * lamps.rgb;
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
