/*
 * Builds one OpenGL program from a single GLSL resource, compiled once as the vertex and once as
 * the fragment shader, with a define telling the two apart. Use links on its first call, while the
 * handle is still 0, and afterwards only binds.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>One of the embedded GLSL files with some of its switches defined, compiled when it is first used.</summary>
internal sealed class ShaderProgram(GL gl, string file, params string[] switches)
{
    private uint handle;

    public void Use()
    {
        if (handle == 0)
            Link();

        gl.UseProgram(handle);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Link()
    {
        handle = gl.CreateProgram();
        Compile(ShaderType.VertexShader, "VERTEX");
        Compile(ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {file} shader does not link: {gl.GetProgramInfoLog(handle)}");

        // A uniform is set on the program in use, so binding comes first. The sampler takes a
        // unit's index, not its enum value: Texture1 - Texture0 = 1.
        gl.UseProgram(handle);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), ShadowMap.Unit - TextureUnit.Texture0);
    }

    private void Compile(ShaderType type, string stage)
    {
        var defines = string.Concat(switches.Append(stage).Select(name => $"#define {name}\n"));
        var shader = gl.CreateShader(type);
        // GLSL wants #version ahead of everything else, so the defines follow it.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{Read("view")}{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {file} shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and lives on until the program releases it.
        gl.DeleteShader(shader);
    }
}
