using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new StartupException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(_handle).ReplaceLineEndings(" ")}");
        }
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public ShaderProgram Set(string name, int value)
    {
        _gl.Uniform1(Location(name), value);
        return this;
    }

    public ShaderProgram Set(string name, Vector4 value)
    {
        _gl.Uniform4(Location(name), value);
        return this;
    }

    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
