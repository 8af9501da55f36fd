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
uniform vec4 darkVision;
uniform vec4 sunDirections[3]; // towards the light
uniform vec4 sunColors[3];
uniform vec4 lightArea;        // corner x, z; 1 / size
uniform vec2 fogRange;         // start; 1 / length

uniform vec4 tint;
uniform vec4 rim;
uniform vec4 surface; // lit, takes lamp light, own light, rim is solid
uniform vec2 finish;  // sway, grain

out vec4 steady;   // colour without lamps; alpha
out vec4 lampTint; // colour under a lamp of strength 1; share of the walls' shade
out vec4 maps;     // light map uv; grain uv
out vec3 amounts;  // fog, glow, grain

#ifdef MODEL
uniform mat4 model;
uniform mat4 joints[48];
uniform float jointed;
uniform vec4 flash;
out vec3 restPosition;
#endif

const vec3 overhead = vec3(-0.42, 0.82, -0.38);
const float lampReachOfFace = 0.55; // a face takes the light from this far in front of it, so its back stays dark
const float haze = 0.06;            // the air shows a beam even over black ground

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
    light += surface.z * (0.55 + 0.65 * upward);
    for (int i = 0; i < 3; i++)
    {
        light += sunColors[i].rgb * max(dot(facing, sunDirections[i].xyz), 0.0);
    }

    // The dark takes most of a colour away, so the night has one hue on any ground. What stands tall catches more of it.
    vec3 grey = vec3(dot(albedo.rgb, vec3(0.3, 0.5, 0.2)));
    float standing = 1.0 + 0.4 * clamp(world.y / 1.8, 0.0, 1.0);
    vec3 night = mix(albedo.rgb, grey, 0.6) * darkVision.rgb * (0.42 + 0.72 * upward) * standing;

    float glow = traits.x;
    float shaded = surface.x * (1.0 - glow);
    float edge = 1.0 - abs(dot(facing, normalize(eye - world)));
    edge = edge * edge * edge * rim.a;
    steady.rgb = albedo.rgb * mix(vec3(1.0 + 0.35 * glow), light, shaded) + night * shaded;
    steady.rgb += rim.rgb * edge * (0.45 + albedo.rgb * 0.8);
    steady.a = min(albedo.a + edge * surface.w * tint.a, 1.0);
    float low = clamp(1.0 - world.y * 0.9, 0.0, 1.0);
    lampTint.rgb = (mix(albedo.rgb, grey, 0.3 * low) * (0.56 + 0.4 * upward) + haze * low) * shaded * surface.y;
    lampTint.rgb *= 1.0 - smoothstep(5.0, 12.0, world.y);
    lampTint.a = shaded * low;
    maps = vec4((world.xz + facing.xz * lampReachOfFace - lightArea.xy) * lightArea.z, (world.xz + world.y * 0.6) / 26.0);
    amounts = vec3((gl_Position.w - fogRange.x) * fogRange.y * surface.x, glow, (traits.w + finish.y) * shaded);
#ifdef MODEL
    steady.rgb = mix(steady.rgb, flash.rgb * 1.3, flash.a);
#endif
}
