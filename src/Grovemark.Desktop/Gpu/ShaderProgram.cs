/*
 * Compiles a pair of embedded shaders into one program and sets its uniforms. The constructor
 * throws if compiling fails, so an instance has a program of its own. OpenGL sets uniforms on the
 * program in use, so Use comes before any Set or SetTexture. Single vectors of four and matrices
 * go through the span overloads, and each name is looked up once and then remembered.
 */
using Raylib_cs;
using Color = Grovemark.Engine.Mathematics.Color;

namespace Grovemark.Desktop.Gpu;

/// <summary>
/// A vertex and a fragment shader from the embedded <c>Shaders</c> folder, with uniforms set by name while in use.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// Also remembers the -1 of a name that the program does not have; OpenGL ignores values set
    /// there.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(string vertex, string fragment, string? define = null)
    {
        _shader = Raylib.LoadShaderFromMemory(Source($"{vertex}.vert", define), Source($"{fragment}.frag", define));
        // Raylib hands back its default shader when compiling fails, so a check for 0 alone would
        // let the wrong program through.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shaders {vertex} and {fragment} did not compile; the log says why.");
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, float value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, Matrix4x4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Matrix4x4> values) => Gl.UniformMatrices(Location(name), values);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(Location(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    /// <summary>
    /// The sampler uniform gets the number of the slot, not the texture's id: the texture is bound
    /// to the slot, and the shader finds it there.
    /// </summary>
    public void SetTexture(string name, int slot, uint texture)
    {
        GpuState.BindTexture(slot, texture);
        Rlgl.SetUniform(Location(name), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Source(string file, string? define)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader is embedded.", file);
        using var reader = new StreamReader(stream);
        // The version has to come first, so the define is put in after it, for both shaders alike.
        // The line directive restarts the count, so that errors in the log give the line numbers
        // of the file itself.
        return $"#version 330 core\n{(define is null ? "" : $"#define {define}")}\n#line 1\n{reader.ReadToEnd()}";
    }

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
