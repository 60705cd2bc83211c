namespace Vorlane.Tovalin.Desktop;

/// <summary>The renderers that one camera sees, in the order in which to draw them.</summary>
sealed class DrawQueue
{
    /// <summary>Near to far, so that hidden pixels are rejected before they are shaded.</summary>
    public List<Entry> Opaque { get; } = new(512);

    /// <summary>By sorting layer and order, then far to near.</summary>
    public List<Entry> SeeThrough { get; } = new(128);

    /// <summary>The solid renderers that the camera could see but for where it looks.</summary>
    public List<MeshRenderer> OutOfView { get; } = new(512);

    public void Gather(int layerMask, in CameraView view)
    {
        Opaque.Clear();
        SeeThrough.Clear();
        OutOfView.Clear();
        bool cull = !MeshPass.IsWorldBent;
        var renderers = Renderer.Active;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!Layers.Contains(layerMask, renderer.Object.Layer) || renderer is ParticleSystem { IsOnCanvas: true })
                continue;

            var localToWorld = renderer.Transform.LocalToWorld;
            if (renderer is not MeshRenderer solid)
            {
                SeeThrough.Add(new(renderer, Vector3.Distance(view.Position, localToWorld.Translation), i));
            }
            else if (solid.Mesh is { } mesh)
            {
                if (cull && !view.CanSee(mesh.Bounds.Grown(MeshPass.SwayReach), localToWorld))
                {
                    OutOfView.Add(solid);
                    continue;
                }

                float distance = Vector3.Distance(view.Position, Vector3.Transform(mesh.Bounds.Center, localToWorld));
                (solid.Material is null or { Blend: BlendMode.Opaque } ? Opaque : SeeThrough).Add(new(renderer, distance, i));
            }
        }

        Opaque.Sort(static (a, b) => a.Key(a.Distance).CompareTo(b.Key(b.Distance)));
        SeeThrough.Sort(static (a, b) => a.Key(-a.Distance).CompareTo(b.Key(-b.Distance)));
    }

    /// <param name="Index">Breaks ties, so that the order never flickers.</param>
    public readonly record struct Entry(Renderer Renderer, float Distance, int Index)
    {
        public (int, int, float, int) Key(float depth) => (Renderer.SortingLayer, Renderer.SortingOrder, depth, Index);
    }
}
