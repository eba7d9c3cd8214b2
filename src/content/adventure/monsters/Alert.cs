using static Spinhold.Engine.Solids;

namespace Spinhold.Content;

/// <summary>
/// Tells the player that an enemy has noticed them: a "!" over its head and a call, before its first blow can land. While it
/// is after the player it is on <see cref="Hunting"/>, for the HUD to point out when it is out of sight.
/// </summary>
public sealed class Alert : Component
{
    public const float Seconds = 1.5f;

    private static readonly Mesh Mark = (Taper(0.16f, 0.16f, 0.3f, 0.3f, 0.6f, Palette.Danger).At(0, 0.34f, 0)
        + Ball(0.15f, Palette.Danger, 6).At(0, 0.1f, 0)).Glowing();

    private static readonly List<Alert> Hunting = [];

    /// <summary>Over the top of its head.</summary>
    public float Height = 2.3f;

    private EnemyAi ai = null!;
    private SceneObject mark = null!;
    private float shownUntil;

    public static IReadOnlyList<Alert> Hunters => Hunting;

    /// <summary>An enemy that is not idle, with the player as its target.</summary>
    public bool IsHunting { get; private set; }

    protected override void OnStart()
    {
        ai = Owner.Require<EnemyAi>();
        mark = MeshView.Object(nameof(Mark), Mark, Vector3.UnitY * Height).Inactive()
            .With(new AudioSource { Clip = Sounds.Notice, PlayOnEnable = true });
        Owner.Holding(mark);
    }

    protected override void OnFrame()
    {
        var hunting = ai.followState != AIState.Idle && ai.followTarget is { } target && target == GlobalConditionC.Player;
        if (hunting && !IsHunting)
        {
            shownUntil = Clock.Time + Seconds;
            Hunting.Add(this);
        }
        else if (!hunting && IsHunting) Hunting.Remove(this);
        IsHunting = hunting;
        mark.SetActive(Clock.Time < shownUntil);
    }

    protected override void OnDisable()
    {
        Hunting.Remove(this);
        IsHunting = false;
    }
}
