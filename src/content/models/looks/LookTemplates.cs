namespace Vorlane.Tovalin.Content;

/// <summary>The avatars, trails and roads as the menus show them: centred, about one unit across, and gently swinging.</summary>
public static class LookTemplates
{
    public static void Register(ContentCatalog catalog)
    {
        foreach (var avatar in AvatarModel.All)
            Add(avatar.Id, avatar.Build, tilt: 7, swing: 32);
        foreach (var trail in TrailModel.All)
            Add(trail.Id, trail.Build, tilt: 0, swing: 16);
        foreach (var road in RoadModel.All)
            Add(road.Id, road.Build, tilt: 26, swing: 28);

        // The stage's camera is level, so a model that is best seen from above leans towards it.
        void Add(string id, Func<SceneObject> model, float tilt, float swing) => catalog.AddTemplate($"Looks/{id}", () => new(id,
            new Transform { LocalEulerAngles = new(-tilt, 0, 0) },
            new SceneObject("Turntable", Looping.Rocking(Vector3.UnitY, (-swing, swing), seconds: 7), model())));
    }
}
