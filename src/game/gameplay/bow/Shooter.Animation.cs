namespace Vorlane.Tovalin;

// Named clips of the bow and the arm, for a scene that animates them by clip.
public sealed partial class Shooter
{
    public static readonly IReadOnlyList<string> BOW_ANI = [Idle, Pull, Loose, "shake", "intro"];

    const string Idle = "idle";
    const string Pull = "pull";
    const string Loose = "shoot";
    const string PullSound = "AttachedSoundData.SE_READY";
    const string ResetSoundName = "AttachedSoundData.SE_RESET";

    public Animation? bowAnimation;
    public Animation? armAnimation;
    public Transform? arrowPosition;
    public float defaultPullSpeed = 1;

    float m_fPullStartTime;

    public static void ResetAnimation(Animation? animation, string name)
    {
        AniUtility.ResetPlay(animation, name);
        foreach (var clip in animation?.Clips ?? [])
            animation?.SetSpeed(clip.Name, 1);
    }

    public void PlayBowAnimation(string name, bool reset)
    {
        Action<Animation?, string> play =
            reset ? AniUtility.ResetPlay : (animation, clip) => AniUtility.SafePlay(animation, clip);
        play(bowAnimation, name);
        play(armAnimation, name);
    }

    public void SetBowAniSpeed(string name, float speed)
    {
        bowAnimation?.SetSpeed(name, speed);
        armAnimation?.SetSpeed(name, speed);
    }

    public float GetPullSpeed() => defaultPullSpeed * (m_activatedPlayer?.AimingSpeed ?? 0);

    public bool IsPulling() => m_fPullStartTime > 0;

    /// <summary>Pulls the string, or lets it back slowly.</summary>
    public void PullBow(bool active)
    {
        if (bowAnimation is null)
            return;

        bowAnimation.Object.Active = true;
        armAnimation?.Object.Active = true;
        m_fPullStartTime = active ? Time.Now : 0;
        SetBowAniSpeed(Pull, active ? GetPullSpeed() : -GetPullSpeed());
        if (active)
        {
            GameAudioManager.Instance?.PlaySingleAudio(PullSound, false);
            PlayBowAnimation(Pull, reset: false);
            return;
        }

        GameAudioManager.Instance?.StopSingleAudio(PullSound);
        PlayTremble();
        bowAnimation.PlayQueued(Idle);
        armAnimation?.PlayQueued(Idle);
    }

    /// <summary>The share of the release clip after which the arrow has left the bow.</summary>
    public float GetBowShootDelay() => 0.15f;

    public void PlayShootSE()
    {
        EffectManager.Instance?.Play(EffectManager.Type.Fire, arrowPosition ?? Transform);
        if (bowAnimation is null)
            return;

        CallLater((bowAnimation.GetClip(Loose)?.Length ?? 0) * GetBowShootDelay(), IvkShoot);
        PlayBowAnimation(Loose, reset: false);
    }

    public void IvkShoot() => equipment.arrow?.Object.Active = false;

    public void MakeArrow(Action<ShootData>? callback, ShootData shot) => PlayShootSE();

    public void PlayTremble() => GameAudioManager.Instance?.PlaySingleAudio(ResetSoundName, false);

    /// <summary>A moment's hesitation.</summary>
    public IEnumerator<Wait> PullBowAi()
    {
        yield return Wait.Seconds(Rng.Range(0, 0.5f));
    }

    /// <summary>Forgets the shot and the participant; the position has no effect.</summary>
    public void SetPos(Vector3 position) => ResetShotState();

    // A scene's animation may call these; this bow has nothing to do for them.
    public bool CheckShootCancel() => false;

    public void Activate(CommonDefines.FireType fireType, bool other) { }

    public void ResetSound() { }
}
