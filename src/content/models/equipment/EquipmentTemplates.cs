namespace Vorlane.Tovalin.Content;

/// <summary>Every piece of equipment twice: as it is used on a bow, and as it is shown in a menu.</summary>
public static class EquipmentTemplates
{
    public static void Register(ContentCatalog catalog)
    {
        // The models are made when a template is first built, so that the catalogue is ready at once.
        foreach (var bow in BowDesign.All)
            Add(bow.Id, () => Bow(bow), () => Showpiece(BowModel.Strung(bow), ShowpieceBounds(bow), new(-52, 90, 0)));

        foreach (var arrow in ArrowModel.All)
            Add(arrow.Id, () => ArrowRig.Build(arrow), () => Showpiece(arrow.Mesh, new(-38, 90, 0), stoutness: 1.8f));
        foreach (var sight in SightModel.All)
            Add(sight.Id, () => Sight(sight), () => Showpiece(sight.Mesh, default));
        foreach (var bead in BeadModel.All)
            Add(bead.Id, () => Bead(bead), () => Showpiece(bead.Mesh, default));
        foreach (var glove in GloveModel.All)
            Add(glove.Id, () => Glove(glove), () => Showpiece(glove.Mesh, new(-50, 60, 0)));

        void Add(string id, Func<SceneObject> inUse, Func<SceneObject> onShow)
        {
            catalog.AddTemplate($"Equipment/{id}", inUse);
            catalog.AddTemplate($"Equipment/Preview/{id}", onShow);
        }
    }

    // It leans, and so fits although it is a little taller than these bounds.
    static Bounds ShowpieceBounds(BowDesign bow) =>
        Bounds.Around(new(0, 0, -0.07f), new(1.42f * (BowDesign.LimbRoot + bow.Limb.Bounds.Max.Y)));

    static SceneObject Bow(BowDesign design)
    {
        var bow = BowModel.Build(design);
        var mount = bow.First().Add(Rig.Node("SightMount", BowModel.Bead));
        return bow.With(new EquipmentNode { nextEquipment = mount.Transform }, new GunSound { sound = design.Twang });
    }

    static SceneObject Sight(SightModel model)
    {
        var mount = new SceneObject("BeadMount");
        return new(model.Id, Rig.Polished(model.Mesh), mount,
            new EquipmentNode { nextEquipment = mount.Transform, ui = Resources.LoadSprite($"Reticle_{model.Id}") });
    }

    // The sprite is not drawn here: it tells the battle screen which dot to put in its reticle.
    static SceneObject Bead(BeadModel model) => new(model.Id,
        new SpriteRenderer { Sprite = Resources.LoadSprite($"Dot_{model.Id}"), Enabled = false },
        new SceneObject("Gem", new Transform { LocalScale = new(BeadModel.ScaleOnBow) }, Rig.Polished(model.Mesh)),
        Rig.Node("Wire", new(0, -0.058f, 0),
            new LineRenderer { Points = [default, new(0, 0.053f, 0)], StartWidth = 0.003f, EndWidth = 0.002f }));

    static SceneObject Glove(GloveModel model) =>
        new(model.Id, new MeshRenderer(model.Mesh), new SceneObject("Sleeve", new MeshRenderer(GloveModel.Sleeve)));

    /// <param name="stoutness">Thickens a model that would be too slender to admire.</param>
    static SceneObject Showpiece(Mesh mesh, Vector3 angles, float stoutness = 1) => Showpiece(
        new SceneObject("Model", new Transform { LocalScale = new(stoutness, stoutness, 1) }, Rig.Polished(mesh)), mesh.Bounds,
            angles);

    /// <summary>A model brought to the origin, one unit across, swinging to show its depth without ever going edge-on.</summary>
    static SceneObject Showpiece(SceneObject model, Bounds bounds, Vector3 angles)
    {
        model.Transform.LocalPosition = -bounds.Center;
        float size = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        return new("Showpiece", new SceneObject("Turntable", Looping.Rocking(Vector3.UnitY, (-30, 30), seconds: 6),
            new SceneObject("Pose", new Transform { LocalEulerAngles = angles, LocalScale = new(1 / size) }, model)));
    }
}
