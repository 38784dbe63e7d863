/*
 * Builds one shader variant from embedded sources and sends it its uniforms. The constructor looks
 * up each location once and ties each sampler to its texture unit for good. Set writes to
 * whichever program is in use, so Use has to come first.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>The shaders' own uniforms. Each is named as here, with a small first letter.</summary>
enum Uniform { Model, NormalScale, Tint, Mapping, Cover, TwoSided, Reflects }

/// <summary>One variant of a pair of the embedded shaders, linked.</summary>
sealed unsafe class ShaderProgram
{
    readonly uint id;
    readonly int[] locations;

    /// <param name="name">The files' name, less ".vert" and ".frag".</param>
    public ShaderProgram(string name, IEnumerable<string> defines)
    {
        // The version has to be the first line, and the defines precede the shared source so that
        // it can test them.
        var head = $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Source("scene.glsl")}";
        var shader = Raylib.LoadShaderFromMemory(head + Source(name + ".vert"), head + Source(name + ".frag"));
        // Raylib answers a failed compilation with its default shader, so that id counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader does not compile with {string.Join(", ", defines)}.");
        id = shader.Id;
        // Set indexes this by the enum's value, so the values must run from 0 without gaps.
        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
            Send(Locate(sampler.ToString()), (int)sampler, ShaderUniformDataType.Int);

        // NormalScale, for example, is looked up as normalScale.
        int Locate(string uniform) => Raylib.GetShaderLocation(shader, char.ToLowerInvariant(uniform[0]) + uniform[1..]);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(Uniform uniform, float value) => Send(locations[(int)uniform], value, ShaderUniformDataType.Float);

    public void Set(Uniform uniform, Vector3 value) => Send(locations[(int)uniform], value, ShaderUniformDataType.Vec3);

    public void Set(Uniform uniform, Vector4 value) => Send(locations[(int)uniform], value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// The engine's matrices multiply row vectors, while Raylib's layout expects column vectors.
    /// </summary>
    public void Set(Uniform uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(locations[(int)uniform], Matrix4x4.Transpose(value));

    static void Send<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged
    {
        // The location is -1 where this variant does not use the uniform, so callers can set it
        // regardless.
        if (location >= 0)
            Rlgl.SetUniform(location, &value, (int)type, 1);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
