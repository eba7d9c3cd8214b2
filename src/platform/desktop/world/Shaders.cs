namespace Spinhold.Desktop;

/// <summary>
/// Without a graphics card every pixel is paid for by the processor, so a face's colours in sun and in shade are worked out at
/// its corners, and a pixel only chooses between them.
/// </summary>
internal static class Shaders
{
    public const string Settings = """
        uniform vec4 scene[14];
        #define toClip mat4(scene[0], scene[1], scene[2], scene[3])
        #define toShadow mat4(scene[4], scene[5], scene[6], scene[7])
        #define toSun scene[8].xyz
        #define shadowStrength scene[8].w
        #define sun scene[9].rgb
        #define ambient scene[10].rgb
        #define bounce scene[11].rgb
        #define fog scene[12].rgb
        #define fogRamp scene[13]

        uniform vec4 thing[7];
        #define toWorld mat4(thing[0], thing[1], thing[2], thing[3])
        #define tint thing[4]
        #define overlay thing[5]
        #define unlit thing[6].x
        #define covers thing[6].y
        """;

    public const string MeshVertex = """
        layout(location = 0) in vec3 corner;
        layout(location = 1) in vec3 facing;
        layout(location = 2) in vec4 paint;
        out vec4 lit;
        out vec4 shaded;
        out vec3 inShadowMap;

        void main()
        {
            vec4 world = toWorld * vec4(corner, 1.0);
            gl_Position = toClip * world;
            inShadowMap = (toShadow * world).xyz;

            vec3 normal = normalize(mat3(toWorld) * facing + 1e-9);
            float glows = max(unlit, step(dot(facing, facing), 0.5));
            vec3 shade = mix(mix(bounce, ambient, normal.y * 0.5 + 0.5), vec3(1.0), glows);
            vec3 light = shade + sun * max(dot(normal, toSun), 0.0) * (1.0 - glows);

            vec4 color = paint * tint;
            float haze = clamp(gl_Position.w * fogRamp.x + fogRamp.y, 0.0, 1.0);
            vec3 veil = mix(overlay.rgb * overlay.a, fog * covers, haze);
            vec3 own = color.rgb * (1.0 - overlay.a) * (1.0 - haze);
            lit = vec4(own * light + veil, covers) * color.a;
            shaded = vec4(own * mix(light, shade, shadowStrength) + veil, covers) * color.a;
        }
        """;

    public const string MeshFragment = """
        uniform sampler2D shadowMap;
        in vec4 lit;
        in vec4 shaded;
        in vec3 inShadowMap;
        out vec4 pixel;

        float sunlight(vec2 offset) { return step(inShadowMap.z, textureLod(shadowMap, inShadowMap.xy + offset, 0.0).r); }

        void main()
        {
        #if SHADOW_TAPS == 0
            pixel = lit;
        #elif SHADOW_TAPS == 1
            pixel = vec4(mix(shaded.rgb, lit.rgb, sunlight(vec2(0.0))), lit.a);
        #else
            vec2 reach = vec2(1.1, 0.4) / vec2(textureSize(shadowMap, 0));
            vec2 across = vec2(-reach.y, reach.x);
            pixel = mix(shaded, lit, (sunlight(reach) + sunlight(-reach) + sunlight(across) + sunlight(-across)) / 4.0);
        #endif
        }
        """;

    public const string DepthVertex = """
        layout(location = 0) in vec3 corner;
        void main() { gl_Position = toClip * (toWorld * vec4(corner, 1.0)); }
        """;

    public const string DepthFragment = "void main() { }";
}
