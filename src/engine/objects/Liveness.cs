using System.Diagnostics.CodeAnalysis;

namespace Vorlane.Engine;

/// <summary>A reference to a destroyed object is not null. These tell the two apart from a living one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? target) => target.IsAlive() ? target : null;

    public static T? OrNull<T>(this T? target) where T : Component => target.IsAlive() ? target : null;
}
