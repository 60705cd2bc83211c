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

    readonly GpuCache<Mesh, Drawing> meshes = new(mesh => Drawing.Of(gl, mesh));

    /// <summary>How far a swaying vertex may move from where its mesh has it.</summary>
    public const float SwayReach = 0.3f;

    /// <summary>A bent mesh may be in view although its bounds are not.</summary>
    public static bool IsWorldBent => Shader.GetGlobalVector(bendSize) != Vector4.Zero;

    /// <summary>How the world bends away beyond a point, the same for every mesh.</summary>
    public static (Vector4 Size, Vector4 Bias, Vector4 Pivot) Bend =>
        (Shader.GetGlobalVector(bendSize), Shader.GetGlobalVector(bendBias), Shader.GetGlobalVector(bendPivot));

    public static Lightmap? LightmapOf(Renderer renderer) =>
        renderer.LightmapIndex < Lightmap.All.Count ? Lightmap.All[renderer.LightmapIndex] : null;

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
            var (size, bias, pivot) = Bend;
            program.Set("bendSize", size);
            program.Set("bendBias", bias);
            program.Set("bendPivot", pivot);
        }
    }

    /// <summary>
    /// Puts the renderers' meshes and lightmaps on the GPU, if they are not there yet. A mesh that waited until it came into
    /// view would be sent over in the frame that first shows it, so that a camera turning across the arena would stop for
    /// each one and allocate for it; sent over while out of view, they are all there from the first frame on.
    /// </summary>
    public void Upload(List<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            _ = meshes[renderer.Mesh!];
            if (LightmapOf(renderer) is { } lightmap)
                _ = textures.Of(lightmap.Color);
        }
    }

    /// <summary>
    /// Draws the chosen triangles of a mesh that may be in view: all of them, or those of one kind or that sway or not.
    /// </summary>
    /// <returns>How many triangles were drawn.</returns>
    public int Draw(MeshRenderer renderer, Mesh mesh, in CameraView view, Faces faces = Faces.All, Motion motion = Motion.All)
    {
        var drawing = meshes[mesh];
        if (motion == Motion.Swaying && !drawing.Sways)
            return 0;

        var lightmap = LightmapOf(renderer);
        var localToWorld = renderer.Transform.LocalToWorld;
        float fogDensity = view.Atmosphere.FogDensity;
        var frustum = view.SeenFrom(localToWorld);
        bool cull = !IsWorldBent;
        gl.FrontFace(localToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        int drawn = 0;
        if ((faces & Faces.OneSided) != 0)
            drawn += DrawPieces(0, drawing.FirstTwoSided, ProgramFor(Faces.OneSided, lightmap is not null), oneSided: true);
        if ((faces & Faces.TwoSided) != 0)
        {
            drawn += DrawPieces(drawing.FirstTwoSided, drawing.Pieces.Length,
                ProgramFor(Faces.TwoSided, lightmap is not null), oneSided: false);
        }

        return drawn;

        // Neighbouring pieces go in one draw; the program is set up only when something is to be drawn.
        int DrawPieces(int from, int to, ShaderProgram program, bool oneSided)
        {
            var (count, first, run) = (0, 0, 0);
            for (int i = from; i < to; i++)
            {
                var piece = drawing.Pieces[i];
                bool wanted = (motion & (piece.Sways ? Motion.Swaying : Motion.Still)) != 0
                    && (!cull || frustum.Reaches(piece.Bounds));
                if (wanted && run > 0 && first + run == piece.First)
                {
                    run += piece.Count;
                    continue;
                }

                Flush();
                if (wanted)
                    (first, run) = (piece.First, piece.Count);
            }

            Flush();
            return count;

            void Flush()
            {
                if (run == 0)
                    return;

                if (count == 0)
                {
                    if (oneSided)
                        gl.Enable(EnableCap.CullFace);
                    else
                        gl.Disable(EnableCap.CullFace);
                    SetUp(program);
                }

                drawing.Array.Draw(first, run);
                (count, run) = (count + run, 0);
            }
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

    /// <summary>
    /// Draws a triangle over the whole target with the program of one kind of face, in the state that the caller has set;
    /// over the lightmap, if one is given.
    /// </summary>
    public void Warm(VertexArray triangle, Faces faces, GpuTexture? lightmap = null)
    {
        var program = ProgramFor(faces, lightmap is not null);
        gl.Disable(EnableCap.CullFace);
        if (faces == Faces.OneSided)
            gl.Enable(EnableCap.CullFace);
        program.Use();
        program.Set("localToWorld", Matrix4x4.Identity);
        program.Set("worldToClip", Matrix4x4.Identity);
        lightmap?.Bind();
        triangle.Draw();
    }

    ShaderProgram ProgramFor(Faces faces, bool isLightmapped) => (faces == Faces.OneSided, isLightmapped) switch
    {
        (true, false) => plain,
        (true, true) => lightmapped,
        (false, false) => plainBothSides,
        (false, true) => lightmappedBothSides,
    };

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

    /// <summary>Whether to draw the triangles that sway with time, those that do not, or both.</summary>
    [Flags]
    public enum Motion
    {
        Still = 1,
        Swaying = 2,
        All = Still | Swaying,
    }

    /// <summary>
    /// A mesh on the GPU: its one-sided triangles, then those drawn from both sides, in pieces that lie close together,
    /// so that a piece out of view can be left out. A piece's triangles all sway or none does.
    /// </summary>
    sealed class Drawing(VertexArray array, Piece[] pieces, int firstTwoSided) : IDisposable
    {
        // Small enough to leave out much of a wide mesh seen through a narrow view, large enough to keep draws few.
        const int PieceSize = 64;

        public VertexArray Array { get; } = array;
        public Piece[] Pieces { get; } = pieces;
        public int FirstTwoSided { get; } = firstTwoSided;
        public bool Sways { get; } = pieces.Any(piece => piece.Sways);

        public static Drawing Of(GL gl, Mesh mesh)
        {
            var array = new VertexArray(gl, 3, 3, 4, 2);
            var (indices, twoSided) = mesh.ForDrawing();
            array.Fill(mesh.Vertices, indices, BufferUsageARB.StaticDraw);

            var pieces = new List<Piece>();
            int oneSided = indices.Length / 3 - twoSided;
            Cut(0, oneSided);
            int firstTwoSided = pieces.Count;
            Cut(oneSided, oneSided + twoSided);
            return new(array, [.. pieces], firstTwoSided);

            void Cut(int from, int to)
            {
                var vertices = mesh.Vertices;
                var (start, bounds, sways) = (from, Bounds.Empty, false);
                for (int triangle = from; triangle < to; triangle++)
                {
                    var (a, b, c) = (vertices[indices[triangle * 3]], vertices[indices[triangle * 3 + 1]],
                        vertices[indices[triangle * 3 + 2]]);
                    bool isSwaying = a.Sway != 0 || b.Sway != 0 || c.Sway != 0;
                    if (triangle > start && (triangle - start == PieceSize || isSwaying != sways))
                    {
                        pieces.Add(new(bounds.Grown(sways ? SwayReach : 0), start, triangle - start, sways));
                        (start, bounds) = (triangle, Bounds.Empty);
                    }

                    sways = isSwaying;
                    bounds = bounds.Including(a.Position).Including(b.Position).Including(c.Position);
                }

                if (to > start)
                    pieces.Add(new(bounds.Grown(sways ? SwayReach : 0), start, to - start, sways));
            }
        }

        public void Dispose() => Array.Dispose();
    }

    readonly record struct Piece(Bounds Bounds, int First, int Count, bool Sways);
}
