using Silk.NET.OpenGL;
using Shader = Vorlane.Engine.Shader;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Draws meshes. Light and fog are worked out per vertex, which keeps pixels cheap on software OpenGL.</summary>
sealed class MeshPass(GL gl, WorldTextures textures) : IDisposable
{
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 glowSway;
        uniform mat4 localToWorld, worldToClip;
        uniform vec4 tint, lightmapPlace, fogColor, sunLight, skyLight, groundLight, bendSize, bendBias, bendPivot;
        uniform vec3 eye, sun;
        uniform float time, fogDensity, unlit, gloss, coverage;
        out vec4 shaded;
        #ifdef LIGHTMAP
        out vec3 lightmapUvFog;
        #endif

        void main()
        {
            vec3 world = (localToWorld * vec4(position, 1)).xyz;
            float phase = time * 2.2 + world.x * 1.3 + world.z * 0.9;
            world += glowSway.y * vec3(sin(phase), 0.4 * sin(phase * 1.3), cos(phase * 0.8));
            vec2 beyond = max(vec2(0), world.z - bendPivot.z - bendBias.xy);
            world.xy += beyond * beyond * bendSize.xy;
            gl_Position = worldToClip * vec4(world, 1);

            vec3 n = normalize(mat3(localToWorld) * normal);
            vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) + sunLight.rgb * max(0.0, dot(n, sun));
            vec3 rgb = color.rgb * tint.rgb * mix(light, vec3(1), max(unlit, glowSway.x));
            rgb += gloss * sunLight.rgb * pow(max(0.0, dot(n, normalize(sun + normalize(eye - world)))), 20.0);

            float fog = 1.0 - exp(-fogDensity * distance(eye, world) * (1.0 - 0.6 * glowSway.x));
            float alpha = color.a * tint.a;
        #ifdef LIGHTMAP
            lightmapUvFog = vec3(position.xz * lightmapPlace.xy + lightmapPlace.zw, fog);
        #else
            rgb = mix(rgb, fogColor.rgb * coverage, fog);
        #endif
            shaded = vec4(rgb * alpha, alpha * coverage);
        }
        """;

    const string FragmentSource = """
        in vec4 shaded;
        out vec4 pixel;
        #ifdef LIGHTMAP
        in vec3 lightmapUvFog;
        uniform sampler2D lightmap;
        uniform vec4 fogColor;
        #endif

        void main()
        {
            pixel = shaded;
        #ifdef LIGHTMAP
            pixel.rgb = mix(shaded.rgb * 2.0 * texture(lightmap, lightmapUvFog.xy).rgb, fogColor.rgb, lightmapUvFog.z);
        #endif
        }
        """;

    static readonly Material matt = new();
    static readonly int bendSize = Shader.PropertyToId(Shader.BendSize);
    static readonly int bendBias = Shader.PropertyToId(Shader.BendBias);
    static readonly int bendPivot = Shader.PropertyToId(Shader.BendPivot);

    readonly ShaderProgram plain = new(gl, VertexSource, FragmentSource);
    readonly ShaderProgram lightmapped = new(gl, VertexSource, FragmentSource, "#define LIGHTMAP");

    readonly GpuCache<Mesh, VertexArray> meshes = new(mesh =>
    {
        var array = new VertexArray(gl, 3, 3, 4, 2);
        array.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        return array;
    });

    /// <summary>A bent mesh may be in view although its bounds are not.</summary>
    public static bool IsWorldBent => Shader.GetGlobalVector(bendSize) != Vector4.Zero;

    public void Begin(in CameraView view)
    {
        meshes.Sweep();
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, lightmapped])
        {
            program.Use();
            program.Set("worldToClip", view.WorldToClip);
            program.Set("eye", view.Position);
            program.Set("time", Time.Now);
            program.Set("sun", view.Atmosphere.SunDirection);
            program.Set("sunLight", view.Atmosphere.SunLight);
            program.Set("skyLight", view.Atmosphere.SkyLight);
            program.Set("groundLight", view.Atmosphere.GroundLight);
            program.Set("fogColor", view.Atmosphere.Horizon);
            program.Set("bendSize", Shader.GetGlobalVector(bendSize));
            program.Set("bendBias", Shader.GetGlobalVector(bendBias));
            program.Set("bendPivot", Shader.GetGlobalVector(bendPivot));
        }
    }

    public void Draw(MeshRenderer renderer, Mesh mesh, in CameraView view)
    {
        var lightmap = renderer.LightmapIndex < Lightmap.All.Count ? Lightmap.All[renderer.LightmapIndex] : null;
        var program = lightmap is null ? plain : lightmapped;
        program.Use();
        if (lightmap is not null)
        {
            textures.Of(lightmap.Color).Bind();
            program.Set("lightmapPlace", renderer.LightmapScaleOffset);
        }

        var material = renderer.Material ?? matt;
        var localToWorld = renderer.Transform.LocalToWorld;
        program.Set("localToWorld", localToWorld);
        program.Set("tint", material.Color);
        program.Set("gloss", material.Gloss);
        program.Set("unlit", material.Shader == Shader.Unlit ? 1 : 0);
        program.Set("coverage", material.Blend == BlendMode.Additive ? 0 : 1);
        program.Set("fogDensity", material.Fog ? view.Atmosphere.FogDensity : 0);

        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(localToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[mesh].Draw();
    }

    public void Dispose()
    {
        plain.Dispose();
        lightmapped.Dispose();
        meshes.Dispose();
    }
}
