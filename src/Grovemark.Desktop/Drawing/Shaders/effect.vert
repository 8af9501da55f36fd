layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits; // x: additive

uniform mat4 viewProjection;

out vec2 atlasUv;
out vec4 premultiplied;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    atlasUv = uv;
    premultiplied = vec4(color.rgb * color.a, color.a * (1.0 - traits.x));
}
