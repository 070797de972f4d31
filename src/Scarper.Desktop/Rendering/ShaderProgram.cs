/*
 * Compiles a vertex and a fragment shader from embedded resources, links them into one program and
 * sets its uniforms by name. Construction does all the building and throws with the driver's log
 * if a step fails, so a finished object holds a linked program. Call Use before Set: the Uniform
 * calls write to whichever program is current, while the indexer looks names up in this one.
 */
using System.Reflection;
using Silk.NET.OpenGL;
using Texture = Scarper.Platform.Texture;

namespace Scarper.Desktop;

/// <summary>A linked pair of shaders from the program's resources, with its uniforms looked up once each.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Locations are fixed once the program is linked, so entries stay valid for its whole life.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Names defined for the preprocessor in both shaders, to build one kind of a shader.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, params string[] defines)
    {
        this.gl = gl;
        uint vs = Compile(ShaderType.VertexShader, vertex, defines), fs = Compile(ShaderType.FragmentShader, fragment, defines);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
            throw new InvalidOperationException($"Shaders {vertex} and {fragment} do not link: {gl.GetProgramInfoLog(Handle)}");

        // The program still has both shaders attached, so this only marks them; OpenGL frees them
        // when the program is deleted.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    public int this[string uniform]
    {
        get
        {
            // A name the linked program does not use gives -1, which is cached too. OpenGL ignores
            // writes to -1, so setting such a uniform does nothing and raises no error.
            if (!locations.TryGetValue(uniform, out int location))
                locations[uniform] = location = gl.GetUniformLocation(Handle, uniform);
            return location;
        }
    }

    public void Set(string uniform, float value) => gl.Uniform1(this[uniform], value);

    public void Set(string uniform, int value) => gl.Uniform1(this[uniform], value);

    public void Set(string uniform, bool value) => gl.Uniform1(this[uniform], value ? 1 : 0);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(this[uniform], value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(this[uniform], value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(this[uniform], value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector());

    /// <summary>A matrix of System.Numerics, which multiplies row vectors, becomes one that multiplies GLSL's column vectors.</summary>
    public unsafe void Set(string uniform, in Matrix4x4 value)
    {
        // Passed without transposing: the rows in memory are read as GLSL columns, so the
        // translation in M41 to M43 lands in the fourth column, where matrix times column vector
        // needs it. The 16 floats are read in sequence from M11.
        fixed (float* first = &value.M11)
            gl.UniformMatrix4(this[uniform], 1, false, first);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string name, string[] defines)
    {
        // The name must match the manifest resource name exactly, including case.
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The shader {name} is missing.");
        using var reader = new StreamReader(stream);
        uint shader = gl.CreateShader(type);
        string source = reader.ReadToEnd();
        if (defines.Length > 0)
        {
            // The version line must stay first.
            int afterVersion = source.IndexOf('\n') + 1;
            // Each name becomes its own line after the first: "#version 330" with the define
            // SHADOW is followed by "#define SHADOW". Source without a line break gives index -1 +
            // 1 = 0, which puts the defines at the very top.
            string lines = string.Concat(defines.Select(define => $"#define {define}\n"));
            source = source[..afterVersion] + lines + source[afterVersion..];
        }

        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        // Compiling reports failure only through this status, so it is checked here, where the
        // shader's name is still known.
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
