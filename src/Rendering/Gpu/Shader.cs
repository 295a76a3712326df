/*
 * Builds an OpenGL program from an embedded GLSL resource and feeds its uniforms. The constructor
 * compiles the same text twice under different macros, links, then looks up both locations.
 * SetItem writes to whichever program is current, so it must follow Use on the same shader.
 */
using System.Text;

namespace Velmora.Rendering;

/// <summary>
/// A program from the Shaders folder. One file holds both stages, and takes its values as two arrays of vectors:
/// <c>pass</c> for what many draws share and <c>item</c> for the rest.
/// </summary>
internal sealed unsafe class Shader
{
    private readonly uint _program = Gl.CreateProgram();
    private readonly int _pass;
    private readonly int _item;

    public Shader(string name, params IEnumerable<string> defines)
    {
        using var file = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name + ".glsl")!);
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + file.ReadToEnd();
        // Only this stage defines VERTEX, and varying becomes out here but in below, so one
        // declaration serves both.
        Compile(Gl.VertexShader, "#define VERTEX\n#define varying out\n" + source);
        Compile(Gl.FragmentShader, "#define varying in\n" + source);
        Gl.LinkProgram(_program);
        _pass = Locate("pass\0"u8);
        _item = Locate("item\0"u8);
    }

    public void Use<T>(in T pass)
        where T : unmanaged
    {
        Gl.UseProgram(_program);
        Send(_pass, pass);
    }

    public void SetItem<T>(in T item)
        where T : unmanaged => Send(_item, item);

    /// <summary>
    /// Counts in vectors of 16 bytes: a T of 48 bytes sends 3, and a remainder is not sent.
    /// </summary>
    private static void Send<T>(int location, T values)
        where T : unmanaged => Gl.Uniform4fv(location, sizeof(T) / sizeof(Vector4), &values);

    private int Locate(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
            return Gl.GetUniformLocation(_program, text);
    }

    private void Compile(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // GLSL wants the version before the defines. With null lengths, OpenGL reads up to the
        // closing zero.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            var log = stackalloc byte[1024];
            Gl.GetShaderInfoLog(shader, 1024, null, log);
            throw new InvalidOperationException($"A shader does not compile: {new string((sbyte*)log)}");
        }
        Gl.AttachShader(_program, shader);
    }
}
