/// <summary>A computer-driven character that stands, turns and runs on its character controller.</summary>
public abstract class Walker : Component
{
    protected const int Standing = 0;
    protected const int Walking = 1;

    /// <summary>The object that is animated; the character itself unless set.</summary>
    public SceneObject? mainModel;

    /// <summary>Whether an animator drives the model, rather than a clip player.</summary>
    public bool useMecanim;
    public Animator? animator;
    public AnimationClip? movingAnimation;
    public AnimationClip? idleAnimation;
    public float speed = 4;

    internal ModelAnimation Model => field ??= ModelAnimation.Of(mainModel ?? Owner, useMecanim, animator);

    protected void ShowIdle() => Model.Keep("run", false, idleAnimation);

    protected void ShowRunning() => Model.Keep("run", true, movingAnimation);

    /// <summary>The distance to a place as if it were at the character's own height.</summary>
    protected float DistanceTo(SceneObject place) => Owner.LevelWayTo(place).Length();

    protected void Face(SceneObject place)
    {
        if (Owner.LevelWayTo(place) is var way && way != default) Transform.Rotation = Rotations.Look(way);
    }

    protected void MoveAt(Vector3 velocity)
    {
        if (Owner.Get<CharacterController>() is { } controller) controller.Move(velocity * Clock.Delta);
        else Transform.Position += velocity * Clock.Delta;
    }

    protected void RunTowards(SceneObject place, float pace)
    {
        ShowRunning();
        Face(place);
        MoveAt(Transform.Forward * pace);
    }

    /// <summary>One frame of standing about and strolling off in a random direction, by turns.</summary>
    protected void Wander(ref int state, ref float wait, float idleDuration, float moveDuration, float pace)
    {
        wait += Clock.Delta;
        if (state == Standing && wait >= idleDuration)
        {
            Transform.EulerAngles = new Vector3(0, Dice.Range(0, 360), 0);
            (state, wait) = (Walking, 0);
        }
        if (state != Walking) return;
        ShowRunning();
        MoveAt(Transform.Forward * pace);
        if (wait < moveDuration) return;
        ShowIdle();
        (state, wait) = (Standing, 0);
    }
}
