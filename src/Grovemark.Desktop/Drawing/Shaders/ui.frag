in vec2 uv;
in vec4 color;

// x: the value at a glyph's outline. y: below 0 for a plain shape, 0 for a sprite, else a glyph's sharpness. z: greyness.
flat in vec3 treatment;

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = color;
    if (treatment.y >= 0.0)
    {
        vec4 texel = texture(picture, uv);
        result *= treatment.y > 0.0 ? vec4(clamp((texel.a - treatment.x) * treatment.y + 0.5, 0.0, 1.0)) : texel;
    }

    result.rgb = mix(result.rgb, dot(result.rgb, vec3(0.3, 0.5, 0.2)) * vec3(0.56, 0.6, 0.72), treatment.z);
}
