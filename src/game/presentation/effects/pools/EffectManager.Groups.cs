/*
 * Plays the effects and sounds that EffectData names. PlayEffect picks the names for the moment,
 * takes an effect from GetGroupEff and plays it at the position; when its life ends, Free puts it
 * back in the queue of its name. Effects in use are listed in m_listActivatedGroupEff, which Free
 * checks before it accepts one.
 */
namespace Vorlane.Tovalin;

public sealed partial class EffectManager
{
    readonly Dictionary<string, Queue<BaseEffect>> m_dicGroupEff = [];
    readonly List<BaseEffect> m_listActivatedGroupEff = [];
    readonly Dictionary<string, AudioClip> m_dicGroupSound = [];

    public enum TargetEffGroupType
    {
        None,
        Activate,
        Death,
        Hit,
    }

    /// <summary>Plays the effect and the sounds of one moment in a target's life.</summary>
    public void PlayEffect(TargetEffGroupType type, Vector3 pos, EffectData? data)
    {
        if (data is null)
            return;

        // The base sounds are a choice, the others a set: with "a,b" as base and "c,d" as sounds,
        // a hit plays a or b, then both c and d. None selects nothing.
        var (effect, baseSounds, sounds) = type switch
        {
            TargetEffGroupType.Activate => (data.ActivateEffName, "", data.ActivateSoundName),
            TargetEffGroupType.Death => (data.DeathEffName, "", data.DeathSoundName),
            TargetEffGroupType.Hit => (data.HitEffName, data.HitBaseSoundName, data.HitSoundName),
            _ => ("", "", ""),
        };

        GetGroupEff(effect)?.Play(pos);
        if (!CommonDefines.IsEmptyString(baseSounds))
            GameAudioManager.Instance?.PlaySingleAudio(Rng.Pick(baseSounds.Split(',')), false);
        foreach (string sound in CommonDefines.IsEmptyString(sounds) ? [] : sounds.Split(','))
        {
            // Called for its side effect: a clip that is found is remembered for
            // GetEmoticonEffSound.
            GetGroupEffSound(sound);
            GameAudioManager.Instance?.PlaySingleAudio(sound, false);
        }
    }

    /// <summary>Hands out an effect of the view pool of that name. Once taken from there, it stays with this manager.</summary>
    public BaseEffect? GetGroupEff(string file_name)
    {
        if (CommonDefines.IsEmptyString(file_name))
            return null;

        // The queue is created before an effect is handed out, because Free indexes m_dicGroupEff
        // by name without checking.
        if (!m_dicGroupEff.TryGetValue(file_name, out var free))
            m_dicGroupEff[file_name] = free = [];
        if (!free.TryDequeue(out var effect))
        {
            // Only an empty queue leads here, so returned effects are used up before the view pool
            // is asked again.
            if (ViewPoolManager.Instance?.GetViewItem(file_name) is not { } view)
                return null;

            effect = EffectOn(view);
            effect.Init(file_name, FlashSeconds);
        }

        m_listActivatedGroupEff.Add(effect);
        return effect;
    }

    public AudioClip? GetGroupEffSound(string file_name)
    {
        if (CommonDefines.IsEmptyString(file_name))
            return null;

        // A clip that was not found is not stored, so the next call searches again.
        var clip = GetEmoticonEffSound(file_name) ?? GameAudioManager.Instance?.GetAudioClip(file_name);
        return clip is null ? null : m_dicGroupSound[file_name] = clip;
    }

    /// <summary>Only what <see cref="GetGroupEffSound"/> has found before.</summary>
    public AudioClip? GetEmoticonEffSound(string file_name) => m_dicGroupSound.GetValueOrDefault(file_name);
}
