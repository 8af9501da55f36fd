layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uvIn;
layout(location = 2) in vec4 colorIn;
layout(location = 3) in vec3 treatmentIn;

uniform vec2 screenSize;

out vec2 uv;
out vec4 color;
flat out vec3 treatment;

void main()
{
    uv = uvIn;
    color = colorIn;
    treatment = treatmentIn;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
