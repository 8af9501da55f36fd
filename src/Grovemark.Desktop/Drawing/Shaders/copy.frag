in vec2 uv;

uniform sampler2D source;

out vec4 result;

// Turned over, since an image's first row is its top and a render target's is its bottom.
void main()
{
    result = texture(source, vec2(uv.x, 1.0 - uv.y));
}
