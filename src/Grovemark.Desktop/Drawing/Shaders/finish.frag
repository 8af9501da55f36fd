in vec2 uv;

uniform sampler2D scene;
uniform vec4 vignette; // colour; strength
uniform float damage;

#ifdef BLOOM
uniform sampler2D bloom;
uniform float bloomStrength;
#endif

out vec4 result;

void main()
{
    vec3 color = texture(scene, uv).rgb;
#ifdef BLOOM
    color += texture(bloom, uv).rgb * bloomStrength * (1.0 - color * 0.8);
#endif
    vec2 fromCentre = (uv - 0.5) * 2.0;
    float rim = dot(fromCentre, fromCentre) * 0.5;
    color = mix(color, vignette.rgb, rim * sqrt(rim) * vignette.a);
    color = mix(color, vec3(0.72, 0.02, 0.05), smoothstep(0.12, 0.95, rim) * damage);
    result = vec4(color, 1.0);
}
