in vec2 offset;
flat in vec4 color;
flat in vec4 beam;

uniform sampler2D wallDistances; // a row for each lamp: metres to the nearest wall, across its beam

out vec4 result;

const float lightMapRange = 2.2;
const float soak = 0.5;        // metres that light enters a wall, which lights its face and the lip of its top
const float penumbra = 0.008;  // radians between the samples that soften a shadow's edge

float unblocked(float angle, float range)
{
    int columns = textureSize(wallDistances, 0).x;
    float sum = 0.0;
    for (int i = -2; i <= 2; i++)
    {
        float across = (angle + float(i) * penumbra) / beam.y * 0.5 + 0.5;
        across = beam.y > 3.14 ? fract(across) : clamp(across, 0.0, 0.9999);
        float wall = texelFetch(wallDistances, ivec2(int(across * float(columns)), int(color.a)), 0).r;
        sum += clamp((wall + soak - range) / soak, 0.0, 1.0);
    }
    return sum / 5.0;
}

void main()
{
    float range = length(offset);
    float angle = atan(offset.x, offset.y + 1e-6);
    float far = min(range / beam.x, 1.0);

    // A pool fades from its middle; a torch stays strong almost to its end, since its reach is a rule of the game.
    float pool = (1.0 - far * far) * (1.0 - far * far) * (1.0 - 0.35 * far);
    float aside = beam.z > 0.0 ? abs(angle) / beam.y : 0.0;
    float torch = (1.0 - smoothstep(0.66, 1.0, far)) * (0.92 - 0.32 * far) * (1.0 - smoothstep(0.999 - beam.z, 1.0, aside));
    torch *= 0.8 + 0.3 * (1.0 - smoothstep(0.15, 0.6, aside));
    torch *= beam.z > 0.0 ? 0.35 + 0.65 * smoothstep(0.3, 3.0, range) : 1.0; // or it would glare at its bearer's feet
    float strength = mix(pool, torch, beam.w);

    if (color.a >= 0.0 && strength > 0.0)
    {
        strength *= unblocked(angle, range);
    }
    result = vec4(min(color.rgb * strength / lightMapRange, 1.0), 0.0);
}
