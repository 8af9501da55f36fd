// One step down or up the bloom's ladder of ever smaller pictures. EXTRACT keeps only what glows or is very bright.
in vec2 uv;

uniform sampler2D source;
uniform vec2 spread;
uniform float gain;

out vec4 result;

vec3 tap(float x, float y)
{
    vec4 color = texture(source, uv + vec2(x, y) * spread);
#ifdef EXTRACT
    return color.rgb * max(color.a, 0.4 * smoothstep(0.85, 1.0, max(color.r, max(color.g, color.b))));
#else
    return color.rgb;
#endif
}

void main()
{
    result = vec4((tap(0, 0) * 2.0 + tap(-1, -1) + tap(1, -1) + tap(-1, 1) + tap(1, 1)) * gain / 6.0, 0.0);
}
