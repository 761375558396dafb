/*
 * Builds shader programs from embedded GLSL and keeps one for each combination of features. Use
 * looks the combination up, or has Build compile and link it, and then makes it current. A failure
 * to compile or link throws with the driver's log.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>A file of <c>shaders/</c>, holding both stages. A program is built for each set of features when it is first used.</summary>
internal sealed class Shader(GL gl, string name)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Build(features);
        program.Use();
        return program;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file + ".glsl")!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Build(ShaderFeatures features)
    {
        // Lit and Shadows together give "#define LIT" and "#define SHADOWS"; None has no bits and
        // is left out.
        var switches = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL has no include of its own, so the shared text is pasted in.
        var source = string.Concat(switches) + Read(name).Replace("#include frame", Read("frame"));

        var handle = gl.CreateProgram();
        // One source serves both stages: VERTEX is defined only here, and VARYING becomes out here
        // and in for the fragment stage.
        Attach(handle, ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(handle, ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' ({features}) does not link: {gl.GetProgramInfoLog(handle)}");
        return new(gl, handle);
    }

    private void Attach(uint program, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // The version has to precede the defines, so it is added last, at the front.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(program, stage);
        // An attached stage is only marked for deletion and goes with the program.
        gl.DeleteShader(stage);
    }
}
