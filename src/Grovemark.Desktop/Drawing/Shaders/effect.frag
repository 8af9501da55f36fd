in vec2 atlasUv;
in vec4 premultiplied;

uniform sampler2D atlas; // r: shade, g: white-hot core, a: coverage

out vec4 result;

void main()
{
    vec4 shape = texture(atlas, atlasUv);
    vec3 color = premultiplied.rgb;
    float strength = max(color.r, max(color.g, color.b));
    float core = shape.g * max(strength - premultiplied.a, 0.0);
    result = vec4(color * shape.r + core, premultiplied.a) * shape.a;
}
