using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>What the set-ups of a match and of a story level share: the shooting line and the target placed on it.</summary>
public abstract class RangeSetUp : Component
{
    // The ends of the shooting line; only their z counts.
    public Transform start = null!;
    public Transform end = null!;

    /// <summary>The distance that the end marker stands for.</summary>
    public float number = 30;

    /// <summary>The ambience.</summary>
    public string screenAudio = "";

    protected SceneObject targetObject = null!;

    protected override void OnStart()
    {
        if (screenAudio is not "")
            GameAudioManager.Instance?.PlaySingleLoopAudio(screenAudio, isBgm: true);
    }

    /// <summary>Makes the target, moves it down the line and writes the distance on its signs.</summary>
    protected void PlaceTarget(string template, float distance)
    {
        targetObject = Resources.Instantiate(template);
        float z = float.Lerp(start.Position.Z, end.Position.Z, distance / number);
        targetObject.Transform.Position = targetObject.Transform.Position with { Z = z };
        foreach (var sign in targetObject.GetComponentsInChildren<TextMesh>())
            sign.Text = distance.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Lets the bow shoot at the first group of targets under the root.</summary>
    protected void AssignTargets(Shooter bow, Transform root)
    {
        bow.M_TargetContainer = root.GetComponentInChildren<TargetContainer>()
            ?? throw new InvalidOperationException($"{root.Object} holds no targets.");
        bow.M_TargetContainer.ModifyAnimPath(targetObject.Transform.Position.Z);
    }
}
