using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>A pair of shaders from content/shaders, compiled with the given definitions.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly uint _id = Gl.CreateProgram();
    readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertex, string fragment, params (string Name, int Value)[] definitions)
    {
        var start = FirstUses.Begin();
        string head =
            $"#version 330 core\n{string.Concat(definitions.Select(d => $"#define {d.Name} {d.Value}\n"))}{Source("common.glsl")}\n#line 1\n";
        uint vertexShader = Attach(ShaderType.VertexShader, head, $"{vertex}.vert");
        uint fragmentShader = Attach(ShaderType.FragmentShader, head, $"{fragment}.frag");
        Gl.LinkProgram(_id);
        // Only now does the driver let go of its working copies.
        Gl.DetachShader(_id, vertexShader);
        Gl.DetachShader(_id, fragmentShader);
        if (Gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {fragment} does not link: {Gl.GetProgramInfoLog(_id)}");
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1(LocationOf(CamelCase(slot.ToString())), (int)slot);
        FirstUses.End(FirstUseKind.Shader, start);
    }

    public void Use() => Gl.UseProgram(_id);

    /// <summary>Lets the driver free its compiled copies, which a software renderer keeps in megabytes of its own memory.</summary>
    public void Dispose() => Gl.DeleteProgram(_id);

    /// <summary>Points a sampler at a texture unit.</summary>
    public void SetUnit(string sampler, int unit) => Gl.Uniform1(LocationOf(sampler), unit);

    /// <summary>For an integer uniform, such as a loop's length.</summary>
    public void SetCount(string name, int value) => Gl.Uniform1(LocationOf(name), value);

    public void Set(string name, float value) => Gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(LocationOf(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        Gl.Uniform4(LocationOf(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(string name, ReadOnlySpan<Vector2> values) =>
        Gl.Uniform2(LocationOf(name), (uint)values.Length, MemoryMarshal.Cast<Vector2, float>(values));

    public void Set(string name, in Matrix4x4 value) => Gl.UniformMatrix4(LocationOf(name), 1, false, in value.M11);

    static bool IsExtension(string line) => line.StartsWith("#extension", StringComparison.Ordinal);

    static string CamelCase(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    static string Source(string file) => File.ReadAllText(ContentFiles.PathOf($"shaders/{file}"));

    int LocationOf(string name) =>
        _locations.TryGetValue(name, out int location) ? location : _locations[name] = Gl.GetUniformLocation(_id, name);

    uint Attach(ShaderType type, string head, string file)
    {
        uint shader = Gl.CreateShader(type);
        // Extensions are named before anything else, so they are lifted from the file to just after the version.
        var lines = Source(file).Split('\n');
        var extensions = string.Concat(lines.Where(IsExtension).Select(line => line + "\n"));
        var body = string.Join('\n', lines.Select(line => IsExtension(line) ? "" : line));
        Gl.ShaderSource(shader, head.Insert(head.IndexOf('\n') + 1, extensions) + body);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(_id, shader);
        Gl.DeleteShader(shader);
        return shader;
    }
}
