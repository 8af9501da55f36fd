// Faces are flat, so all lighting but the light map is worked out here, once a vertex.
// MODEL adds what merged scenery never needs: a transform, joints, flashes and dissolving.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // glow, joint, sway, grain

uniform mat4 viewProjection;
uniform vec3 eye;
uniform float time;
uniform vec4 ambient[3];       // sky, equator, ground
uniform vec4 darkVision;       // colour; how far what stands on the walls sinks into the dark
uniform vec4 sunDirections[3]; // towards the light
uniform vec4 sunColors[3];
uniform vec4 lightArea;        // corner x, z; 1 / size
uniform vec2 fogRange;         // start; 1 / length

uniform vec4 tint;
uniform vec4 rim;
uniform vec4 surface; // lit, takes lamp light, own light, rim is solid
uniform vec2 finish;  // sway, grain

out vec4 steady;   // colour that no lamp changes; alpha
out vec3 unlit;    // colour that the night gives, and that a lamp replaces
out vec4 lampTint; // colour under a lamp of strength 1; share of the walls' shade
out vec4 maps;     // light map uv; grain uv
out vec3 amounts;  // fog, glow, grain

#ifdef MODEL
uniform mat4 model;
uniform mat4 joints[48];
uniform float jointed;
uniform vec4 flash;
uniform vec2 outline; // its width across and up the picture, while an outline is being drawn
out vec3 restPosition;
#endif

const vec3 overhead = vec3(-0.42, 0.82, -0.38);
const float lampReachOfFace = 0.55; // a face takes the light from this far in front of it, so its back stays dark
const float haze = 0.08;            // the air shows a beam even over black ground
const float vividness = 1.15;       // a lamp brings out more colour than the paint has

void main()
{
    vec3 world = position;
    vec3 facing = normal;
#ifdef MODEL
    mat4 toWorld = jointed > 0.5 ? model * joints[int(traits.y * 255.0 + 0.5)] : model;
    world = (toWorld * vec4(position, 1.0)).xyz;
    facing = normalize(mat3(toWorld) * normal + 1e-9);
    restPosition = position;
#endif
    float phase = time * 1.4 + world.x * 0.45 + world.z * 0.31;
    world.xz += (traits.z + finish.x * max(position.y, 0.0)) * vec2(sin(phase) + 0.3 * sin(phase * 2.7), 0.6 * cos(phase * 0.8));
    gl_Position = viewProjection * vec4(world, 1.0);

    vec4 albedo = color * tint;
    float upward = max(dot(facing, overhead), 0.0);
    vec3 light = mix(ambient[1].rgb, facing.y > 0.0 ? ambient[0].rgb : ambient[2].rgb, abs(facing.y));
    for (int i = 0; i < 3; i++)
    {
        light += sunColors[i].rgb * max(dot(facing, sunDirections[i].xyz), 0.0);
    }

    // The dark takes most of a colour away, so the night has one hue on any ground.
    vec3 grey = vec3(dot(albedo.rgb, vec3(0.3, 0.5, 0.2)));
    vec3 night = mix(albedo.rgb, grey, 0.6) * darkVision.rgb * (0.42 + 0.72 * upward);

    float glow = traits.x;
    float shaded = surface.x * (1.0 - glow);
    float edge = 1.0 - abs(dot(facing, normalize(eye - world)));
    edge = edge * edge * edge * rim.a;
    unlit = (albedo.rgb * light + night) * shaded;
    steady.rgb = albedo.rgb * mix(1.0 + 0.35 * glow, surface.z * (0.55 + 0.65 * upward), shaded);
    steady.rgb += rim.rgb * edge * (0.45 + albedo.rgb * 0.8);
    steady.a = min(albedo.a + edge * surface.w * tint.a, 1.0);
    float low = clamp(1.0 - world.y * 0.9, 0.0, 1.0);
    lampTint.rgb = (max(mix(grey, albedo.rgb, vividness), 0.0) * (0.56 + 0.4 * upward) + haze * low) * shaded * surface.y;
    lampTint.rgb *= 1.0 - smoothstep(5.0, 12.0, world.y);
    lampTint.a = shaded * low;
    maps = vec4((world.xz + facing.xz * lampReachOfFace - lightArea.xy) * lightArea.z, (world.xz + world.y * 0.6) / 26.0);
    amounts = vec3((gl_Position.w - fogRange.x) * fogRange.y * surface.x, glow, (traits.w + finish.y) * shaded);
#ifdef MODEL
    steady.rgb = mix(steady.rgb, flash.rgb * (0.7 + 0.6 * upward), flash.a);
    unlit *= 1.0 - flash.a;
    if (outline.x > 0.0)
    {
        vec2 outward = (viewProjection * vec4(facing, 0.0)).xy * outline.yx;
        gl_Position.xy += normalize(outward + 1e-9) * outline * gl_Position.w;
    }
#else
    // The eye belongs on the floor, so what is out of reach above it is kept dim and takes little from the lamps.
    float aloft = smoothstep(1.5, 2.2, world.y) * darkVision.a;
    lampTint.rgb *= 1.0 - 0.7 * aloft;
    steady.rgb *= 1.0 - 0.4 * aloft;
    amounts.y *= 1.0 - 0.4 * aloft;
#endif
}
