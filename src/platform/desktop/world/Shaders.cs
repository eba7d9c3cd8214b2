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
        uniform vec4 scene[16];
        #define toClip mat4(scene[0], scene[1], scene[2], scene[3])
        #define toShadow mat4(scene[4], scene[5], scene[6], scene[7])
        #define toSun scene[8].xyz
        #define shadowStrength scene[8].w
        #define sun scene[9].rgb
        #define ambient scene[10].rgb
        #define bounce scene[11].rgb
        #define fog scene[12].rgb
        #define fogRamp scene[13]
        #define kept scene[14]
        #define clearWithin scene[15].x
        #define keptFeet scene[15].y
        #define talliedFront scene[15].z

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
        #if SEE_THROUGH || TALLY
        out float height;
        #endif

        void main()
        {
            vec4 world = toWorld * vec4(corner, 1.0);
            gl_Position = toClip * world;
        #if SEE_THROUGH || TALLY
            height = world.y;
        #endif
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
        #if SEE_THROUGH || TALLY
        in float height;
        #endif
        #if SEE_THROUGH
        const float lattice[16] = float[](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
        #endif

        float sunlight(vec2 offset) { return step(inShadowMap.z, textureLod(shadowMap, inShadowMap.xy + offset, 0.0).r); }

        void main()
        {
        #if SEE_THROUGH
            // What stands before the kept figure, higher than its feet, or close before the camera, is drawn as a lattice that
            // grows sparser towards the middle, so that the figure shows through it and the thing can still be told.
            float depth = 1.0 / gl_FragCoord.w;
            vec2 off = (gl_FragCoord.xy - kept.xy) / (kept.z * vec2(0.8, 1.0));
            float above = step(keptFeet, height);
            float before = step(depth, kept.w) * above;
            float hide = max(before * (1.0 - smoothstep(0.7, 1.0, length(off))) * 0.8,
                clamp((clearWithin - depth) / 0.2, 0.0, 1.0) * max(above, step(depth, 0.5)));
            ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
            if (hide * 16.0 > lattice[cell.y * 4 + cell.x] + 0.5) discard;
        #endif
        #if SHADOW_TAPS == 0
            vec3 seen = lit.rgb;
        #elif SHADOW_TAPS == 1
            vec3 seen = mix(shaded, lit.rgb, sunlight(vec2(0.0)));
        #else
            vec2 reach = vec2(1.1, 0.4) / vec2(textureSize(shadowMap, 0));
            vec2 across = vec2(-reach.y, reach.x);
            vec3 seen = mix(shaded, lit.rgb, (sunlight(reach) + sunlight(-reach) + sunlight(across) + sunlight(-across)) / 4.0);
        #endif
        #if TALLY
            // Marks what shows here: the figure, something nearer than its front and higher than its feet, or anything else.
            float nearer = step(1.0 / gl_FragCoord.w, talliedFront) * step(keptFeet, height);
            pixel = overlay.a > 0.5 ? vec4(1.0, 0.0, 0.0, 1.0) : vec4(0.0, nearer, 1.0 - nearer, 1.0);
        #else
            pixel = vec4(mix(seen, fog * lit.a, haze), lit.a);
        #endif
        }
        """;

    public const string DepthVertex = """
        layout(location = 0) in vec3 corner;
        void main() { gl_Position = toClip * (toWorld * vec4(corner, 1.0)); }
        """;

    public const string DepthFragment = "void main() { }";
}
