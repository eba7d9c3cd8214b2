/*
 * Compiles a vertex and a fragment shader behind a common head and sends them their settings. Use
 * has to come before Set, because a uniform goes to whichever program is enabled at the time.
 */
using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>A pair of shaders whose settings are arrays of vectors, so that a whole record is sent in one call.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int sceneSettings;
    private readonly int thingSettings;

    public ShaderProgram(string vertex, string fragment, int shadowTaps = 0, bool seeThrough = false, bool tally = false)
    {
        var defines =
            $"#define SHADOW_TAPS {shadowTaps}\n#define SEE_THROUGH {(seeThrough ? 1 : 0)}\n#define TALLY {(tally ? 1 : 0)}";
        // GLSL wants the version before anything else, and the defines precede the code that they
        // switch.
        var head = $"#version 330\n{defines}\n{Shaders.Settings}\n";
        shader = Raylib.LoadShaderFromMemory(head + vertex, head + fragment);
        sceneSettings = Raylib.GetShaderLocation(shader, "scene");
        thingSettings = Raylib.GetShaderLocation(shader, "thing");
    }

    public void Use(SceneSettings scene)
    {
        Rlgl.EnableShader(shader.Id);
        Send(sceneSettings, scene);
    }

    public void Set(ThingSettings thing) => Send(thingSettings, thing);

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// The count is in vectors of 16 bytes, so a record's size has to be a multiple of that: 48
    /// bytes go as 3.
    /// </summary>
    private static unsafe void Send<T>(int location, T settings) where T : unmanaged =>
        Rlgl.SetUniform(location, &settings, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
}
