in float shade;

out vec4 result;

void main()
{
    result = vec4(0.0, 0.0, 0.0, shade * shade * 0.62);
}
