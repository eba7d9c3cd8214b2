/// <summary>
/// Animates a character's model, whether an animator drives it by flags and state names or a clip player by its clips.
/// What a model or a template lacks is skipped.
/// </summary>
public abstract class ModelAnimation
{
    public static ModelAnimation Of(SceneObject model, bool useMecanim, Animator? animator = null) => useMecanim
        ? new ByAnimator(animator ?? model.GetInChildren<Animator>())
        : new ByClips(model.GetInChildren<ClipPlayer>());

    /// <summary>Keeps up a lasting motion such as running. May be called every frame.</summary>
    public abstract void Keep(string flag, bool value, AnimationClip? clip);

    /// <summary>Begins or ends something that shows over all else while it lasts, such as a stun.</summary>
    public abstract void Overlay(string flag, bool value, AnimationClip? clip, int layer);

    /// <summary>Plays a clip from its start; with an animator, the state of the same name.</summary>
    public abstract void Play(AnimationClip? clip, int layer = 0);

    /// <summary>The same by name. Returns the length in seconds.</summary>
    public abstract float Play(string name, int layer = 0);

    private sealed class ByAnimator(Animator? animator) : ModelAnimation
    {
        public override void Keep(string flag, bool value, AnimationClip? clip) => animator?.SetFlag(flag, value);

        public override void Overlay(string flag, bool value, AnimationClip? clip, int layer) => Keep(flag, value, clip);

        public override void Play(AnimationClip? clip, int layer) => Play(clip?.Name ?? "", layer);

        public override float Play(string name, int layer)
        {
            if (animator is null || name == "") return 0;
            animator.Play(name);
            return animator.CurrentLength;
        }
    }

    private sealed class ByClips(ClipPlayer? player) : ModelAnimation
    {
        private const float QuickFade = 0.05f;

        public override void Keep(string flag, bool value, AnimationClip? clip) => player?.CrossFade(clip);

        public override void Overlay(string flag, bool value, AnimationClip? clip, int layer)
        {
            if (value) Play(clip, layer);
            else player?.Stop(clip);
        }

        public override void Play(AnimationClip? clip, int layer)
        {
            if (player is null || clip is null) return;
            player[clip].Layer = layer;
            player.Play(clip, QuickFade);
        }

        public override float Play(string name, int layer)
        {
            var clip = player?.ClipNamed(name);
            Play(clip, layer);
            return clip?.Length ?? 0;
        }
    }
}
