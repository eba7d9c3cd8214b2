namespace Spinhold.Desktop;

/// <summary>
/// Without a graphics card every pixel is paid for by the processor, so a face's colours in sun and in shade are worked out
/// once, at the corner that carries the face, and a pixel only chooses between them and fades the choice into the fog. Only
/// the fog and the place on the shadow map change across a face, and they depend on a corner's place alone, so that faces
/// can share their corners.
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
        flat out vec4 lit;
        flat out vec3 shaded;
        out float haze;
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
            haze = clamp(gl_Position.w * fogRamp.x + fogRamp.y, 0.0, 1.0);
            vec3 own = color.rgb * (1.0 - overlay.a);
            vec3 over = overlay.rgb * overlay.a;
            lit = vec4(own * light + over, covers) * color.a;
            shaded = (own * mix(light, shade, shadowStrength) + over) * color.a;
        }
        """;

    public const string MeshFragment = """
        uniform sampler2D shadowMap;
        flat in vec4 lit;
        flat in vec3 shaded;
        in float haze;
        in vec3 inShadowMap;
        out vec4 pixel;

        float sunlight(vec2 offset) { return step(inShadowMap.z, textureLod(shadowMap, inShadowMap.xy + offset, 0.0).r); }

        void main()
        {
        #if SHADOW_TAPS == 0
            vec3 seen = lit.rgb;
        #elif SHADOW_TAPS == 1
            vec3 seen = mix(shaded, lit.rgb, sunlight(vec2(0.0)));
        #else
            vec2 reach = vec2(1.1, 0.4) / vec2(textureSize(shadowMap, 0));
            vec2 across = vec2(-reach.y, reach.x);
            vec3 seen = mix(shaded, lit.rgb, (sunlight(reach) + sunlight(-reach) + sunlight(across) + sunlight(-across)) / 4.0);
        #endif
            pixel = vec4(mix(seen, fog * lit.a, haze), lit.a);
        }
        """;

    public const string DepthVertex = """
        layout(location = 0) in vec3 corner;
        void main() { gl_Position = toClip * (toWorld * vec4(corner, 1.0)); }
        """;

    public const string DepthFragment = "void main() { }";
}
