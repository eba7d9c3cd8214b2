using System.Runtime.InteropServices;

namespace Spinhold.Desktop;

/// <summary>What holds for a whole view, laid out as <see cref="Shaders.Settings"/> reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct SceneSettings(
    Matrix4x4 ToClip, Matrix4x4 ToShadow, Vector4 ToSun,
    Vector4 Sun, Vector4 Ambient, Vector4 Bounce, Vector4 Fog, Vector4 FogRamp, Vector4 Kept, Vector4 Clear)
{
    /// <param name="kept">Where the kept figure is drawn: its middle's pixel, how many pixels it reaches up and down, and
    /// the depth of its front.</param>
    /// <param name="tallied">In a tally, the figure, and how far its front lies in front of the camera.</param>
    public static SceneSettings Of(
        Camera camera, Matrix4x4 toClip, Matrix4x4 toShadow, Vector4 kept = default, (SceneObject, float)? tallied = null)
    {
        // A model shown on its own is lit as its portrait is, whatever the weather in the scene.
        var (air, toSun) = camera.Subject is null
            ? (Atmosphere.Current, -Atmosphere.Current.SunDirection)
            : (Atmosphere.Default, camera.Transform.TransformDirection(Atmosphere.ToStudioLight));
        var depth = MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        return new SceneSettings(toClip, toShadow, new Vector4(Vector3.Normalize(toSun), air.ShadowStrength),
            air.Sun.AsVector(), air.Ambient.AsVector(), air.Bounce.AsVector(), air.Fog.AsVector(),
            camera is { Subject: null, OrthographicSize: null } ? new Vector4(1, -air.FogStart, 0, 0) / depth : default,
            kept, new Vector4(camera.ClearWithin, (tallied?.Item1 ?? camera.Kept)?.Transform.Position.Y + Feet ?? 0,
                tallied?.Item2 ?? 0, 0));
    }

    /// <summary>How far above its place a kept figure's feet end: the ground it stands on is never see-through.</summary>
    private const float Feet = 0.25f;
}

/// <summary>What holds for one mesh.</summary>
/// <param name="Manner">x: 1 when unlit; y: 0 when it only adds light.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct ThingSettings(Matrix4x4 ToWorld, Vector4 Tint, Vector4 Overlay, Vector4 Manner)
{
    public static ThingSettings Of(MeshView view)
    {
        var adds = view.Blending == Blending.Additive;
        var manner = new Vector4(view.Unlit || adds ? 1 : 0, adds ? 0 : 1, 0, 0);
        return new ThingSettings(view.Transform.LocalToWorld, view.Tint.AsVector(), view.Overlay.AsVector(), manner);
    }
}
