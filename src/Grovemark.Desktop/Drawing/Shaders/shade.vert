layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;

uniform vec4 lightArea;

out float shade;

void main()
{
    shade = color.a;
    gl_Position = vec4((position.xz - lightArea.xy) * lightArea.z * 2.0 - 1.0, 0.0, 1.0);
}
