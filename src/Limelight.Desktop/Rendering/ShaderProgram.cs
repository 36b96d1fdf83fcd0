/*
 * Compiles and links a pair of embedded shaders in its constructor, which throws with the driver's
 * log if either step fails. Callers look up their own uniforms with Uniform, and call Use before
 * setting them, since OpenGL writes uniforms to the program in use.
 */
namespace Limelight.Desktop.Rendering;

/// <summary>A vertex and a fragment shader, compiled from the embedded sources with some switches defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _projection;
    /// <summary>
    /// Starts as all zeros, as uniforms do after linking, so the comparison in Use holds from the
    /// first call.
    /// </summary>
    private Matrix4x4 _lastProjection;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // The version must come before any other code, so the embedded sources cannot state their
        // own. Both stages get the same switches.
        var preamble = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        Attach(GLEnum.VertexShader, preamble, vertexFile);
        Attach(GLEnum.FragmentShader, preamble, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        _projection = Uniform("projection");
    }

    /// <summary>
    /// Gives -1 for a name that the linked program does not use, and OpenGL ignores values set
    /// there.
    /// </summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    public void Use(Matrix4x4 projection)
    {
        _gl.UseProgram(_handle);
        // Not transposed: OpenGL reads the rows as columns, which turns a matrix for row vectors
        // into one for column vectors.
        if (projection != _lastProjection)
            _gl.UniformMatrix4(_projection, 1, false, (float*)&projection);
        _lastProjection = projection;
    }

    private void Attach(GLEnum stage, string preamble, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, preamble + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader, which lives on for as long as it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
