/*
 * Compiles and links a pair of shaders into one GL program and then feeds its uniforms. The
 * constructor expands both sources through Source, compiles and links them, and ties a block named
 * View to the binding that ViewUniforms fills, so view data arrives without a Set. Callers run Use
 * before Set, because GL writes a uniform to whichever program is current; Sampling calls Use
 * itself.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// A vertex and a fragment shader from the embedded shaders folder. A line "#include file" stands for that file, or for
/// the wind that the engine writes out; a shader that includes view.glsl sees the camera being drawn.
/// </summary>
public sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string vertexFile, string fragmentFile, params string[] defines)
    {
        gl = gpu.Gl;
        handle = gl.CreateProgram();
        gpu.Resources++;
        // GLSL wants #version ahead of all else, so the shader files must not carry their own. A
        // define of "TAPS 4" becomes the line "#define TAPS 4" in both stages.
        var heading = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, vertexFile, heading);
        Attach(ShaderType.FragmentShader, fragmentFile, heading);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");

        // GL answers uint.MaxValue for a program with no active View block, which is then left
        // alone.
        if (gl.GetUniformBlockIndex(handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, ViewUniforms.Binding);
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    /// <summary>Gives a sampler its texture unit, for good.</summary>
    public ShaderProgram Sampling(string name, int unit)
    {
        Use();
        gl.Uniform1(Location(name), unit);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    private static string Source(string file)
    {
        if (file == Wind.ShaderFile)
            return Wind.Glsl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        // Included files are expanded in turn, so they must not include each other in a circle.
        return IncludeLine().Replace(reader.ReadToEnd(), line => Source(line.Groups[1].Value));
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();

    /// <summary>
    /// A uniform that is not active in the linked program gives -1, which is cached too; GL ignores
    /// writes there, so setting it does nothing.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string heading)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, heading + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader: GL keeps it for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }
}
