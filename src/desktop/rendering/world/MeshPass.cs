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
        #ifdef TWO_SIDED
        out vec4 shadedBack;
        #endif
        #ifdef LIGHTMAP
        out vec3 lightmapUvFog;
        #endif

        vec4 Shade(vec3 n, vec3 world, float fog)
        {
            vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) + sunLight.rgb * max(0.0, dot(n, sun));
            vec3 rgb = color.rgb * tint.rgb * mix(light, vec3(1), max(unlit, glowSway.x));
            rgb += gloss * sunLight.rgb * pow(max(0.0, dot(n, normalize(sun + normalize(eye - world)))), 20.0);
            float alpha = color.a * tint.a;
            return vec4(mix(rgb, fogColor.rgb * coverage, fog) * alpha, alpha * coverage);
        }

        void main()
        {
            vec3 world = (localToWorld * vec4(position, 1)).xyz;
            float phase = time * 2.2 + world.x * 1.3 + world.z * 0.9;
            world += glowSway.y * vec3(sin(phase), 0.4 * sin(phase * 1.3), cos(phase * 0.8));
            vec2 beyond = max(vec2(0), world.z - bendPivot.z - bendBias.xy);
            world.xy += beyond * beyond * bendSize.xy;
            gl_Position = worldToClip * vec4(world, 1);

            vec3 n = normalize(mat3(localToWorld) * normal);
            float fog = 1.0 - exp(-fogDensity * distance(eye, world) * (1.0 - 0.6 * glowSway.x));
        #ifdef LIGHTMAP
            lightmapUvFog = vec3(position.xz * lightmapPlace.xy + lightmapPlace.zw, fog);
            fog = 0.0;
        #endif
            shaded = Shade(n, world, fog);
        #ifdef TWO_SIDED
            shadedBack = Shade(-n, world, fog);
        #endif
        }
        """;

    const string FragmentSource = """
        in vec4 shaded;
        out vec4 pixel;
        #ifdef TWO_SIDED
        in vec4 shadedBack;
        #endif
        #ifdef LIGHTMAP
        in vec3 lightmapUvFog;
        uniform sampler2D lightmap;
        uniform vec4 fogColor;
        #endif

        void main()
        {
            pixel = shaded;
        #ifdef TWO_SIDED
            if (!gl_FrontFacing)
                pixel = shadedBack;
        #endif
        #ifdef LIGHTMAP
            pixel.rgb = mix(pixel.rgb * 2.0 * texture(lightmap, lightmapUvFog.xy).rgb, fogColor.rgb, lightmapUvFog.z);
        #endif
        }
        """;

    static readonly Material matt = new();
    static readonly int bendSize = Shader.PropertyToId(Shader.BendSize);
    static readonly int bendBias = Shader.PropertyToId(Shader.BendBias);
    static readonly int bendPivot = Shader.PropertyToId(Shader.BendPivot);

    readonly ShaderProgram plain = new(gl, VertexSource, FragmentSource);
    readonly ShaderProgram lightmapped = new(gl, VertexSource, FragmentSource, "#define LIGHTMAP");

    // Lights each vertex for both sides, and each pixel takes the side it shows: one triangle does for two.
    readonly ShaderProgram plainBothSides = new(gl, VertexSource, FragmentSource, "#define TWO_SIDED");
    readonly ShaderProgram lightmappedBothSides =
        new(gl, VertexSource, FragmentSource, "#define LIGHTMAP\n#define TWO_SIDED");

    readonly GpuCache<Mesh, Drawing> meshes = new(mesh =>
    {
        var array = new VertexArray(gl, 3, 3, 4, 2);
        var (indices, twoSided) = mesh.ForDrawing();
        array.Fill(mesh.Vertices, indices, BufferUsageARB.StaticDraw);
        return new(array, indices.Length / 3 - twoSided, twoSided);
    });

    /// <summary>A bent mesh may be in view although its bounds are not.</summary>
    public static bool IsWorldBent => Shader.GetGlobalVector(bendSize) != Vector4.Zero;

    public void Begin(in CameraView view)
    {
        meshes.Sweep();
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, lightmapped, plainBothSides, lightmappedBothSides])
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

    /// <summary>Draws the chosen triangles of a mesh: all of them, or those of one kind.</summary>
    public void Draw(MeshRenderer renderer, Mesh mesh, in CameraView view, Faces faces = Faces.All)
    {
        var drawing = meshes[mesh];
        var lightmap = renderer.LightmapIndex < Lightmap.All.Count ? Lightmap.All[renderer.LightmapIndex] : null;
        var localToWorld = renderer.Transform.LocalToWorld;
        float fogDensity = view.Atmosphere.FogDensity;
        gl.FrontFace(localToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (drawing.OneSided > 0 && (faces & Faces.OneSided) != 0)
        {
            gl.Enable(EnableCap.CullFace);
            SetUp(lightmap is null ? plain : lightmapped);
            drawing.Array.Draw(0, drawing.OneSided);
        }

        if (drawing.TwoSided > 0 && (faces & Faces.TwoSided) != 0)
        {
            gl.Disable(EnableCap.CullFace);
            SetUp(lightmap is null ? plainBothSides : lightmappedBothSides);
            drawing.Array.Draw(drawing.OneSided, drawing.TwoSided);
        }

        void SetUp(ShaderProgram program)
        {
            program.Use();
            if (lightmap is not null)
            {
                textures.Of(lightmap.Color).Bind();
                program.Set("lightmapPlace", renderer.LightmapScaleOffset);
            }

            var material = renderer.Material ?? matt;
            program.Set("localToWorld", localToWorld);
            program.Set("tint", material.Color);
            program.Set("gloss", material.Gloss);
            program.Set("unlit", material.Shader == Shader.Unlit ? 1 : 0);
            program.Set("coverage", material.Blend == BlendMode.Additive ? 0 : 1);
            program.Set("fogDensity", material.Fog ? fogDensity : 0);
        }
    }

    public void Dispose()
    {
        plain.Dispose();
        lightmapped.Dispose();
        plainBothSides.Dispose();
        lightmappedBothSides.Dispose();
        meshes.Dispose();
    }

    [Flags]
    public enum Faces
    {
        OneSided = 1,
        TwoSided = 2,
        All = OneSided | TwoSided,
    }

    /// <summary>A mesh on the GPU: its one-sided triangles, then those drawn from both sides.</summary>
    sealed record Drawing(VertexArray Array, int OneSided, int TwoSided) : IDisposable
    {
        public void Dispose() => Array.Dispose();
    }
}
