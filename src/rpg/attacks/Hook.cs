/// <summary>A shot that catches the first foe it touches and drags it to the shooter.</summary>
public sealed class Hook : Projectile
{
    private const int Flying = 0;
    private const int Pulling = 1;
    private const int Done = 2;
    private const int PullLayer = 17;

    // One unit, and the sliver of air that two characters keep between them.
    private const float Reeled = 1.05f;

    public float hookDuration = 3;
    public SceneObject? target;
    public SceneObject? shooter;

    /// <summary>Flies through walls.</summary>
    public bool penetrate;
    public float speed = 20;
    public AnimationClip? pullAnimation;
    public SceneObject? mainModel;
    /// <summary>
    /// Goes from Flying to Pulling on a catch and to Done in LetGo; nothing here turns it back.
    /// </summary>
    public int state;

    public override void OnEnter(Collider other)
    {
        if (state != Flying) return;
        if (other.Owner.Tag == Sides.Wall)
        {
            hitEffect.SpawnAt(Owner);
            if (!penetrate) Bullet.Spend();
        }
        else if (Sides.IsFoe(shooterTag, other.Owner.Tag))
        {
            (target, state) = (other.Owner, Pulling);
            if (mainModel is not null && shooter?.Get<StatusC>() is { } status)
            {
                ModelAnimation.Of(mainModel, status.useMecanim).Play(pullAnimation, PullLayer);
            }
            // The hook rides on its target from here on, and would otherwise keep touching
            // whatever they pass.
            Owner.Get<Collider>()?.Enabled = false;
            // Ends a pull that never gets close enough, as with a target that has no
            // CharacterController for Pull to move.
            After(hookDuration, LetGo);
        }
    }

    protected override void OnStart()
    {
        // Fills hitEffect and shooterTag from the bullet; OnEnter reads both.
        base.OnStart();
        shooter = Bullet.shooter;
        mainModel = shooter?.Get<StatusC>()?.mainModel;
        Owner.Destroy(duration);
    }

    protected override void OnFrame()
    {
        if (state == Flying) Fly(speed);
        else if (state == Pulling && !Pull()) LetGo();
    }

    /// <summary>
    /// Drags the target one step and says whether to go on: false once the target is gone or
    /// hidden, the shooter is gone, or the two are within Reeled. At speed 20, a frame of 0.02
    /// seconds covers 0.4 units, so an unhindered target 5 units away arrives in about 10 frames.
    /// </summary>
    private bool Pull()
    {
        if (!target.IsPresent() || !shooter.Exists()) return false;
        target.Get<CharacterController>()?.Move(target.DirectionTo(shooter) * speed * Clock.Delta);
        Transform.Position = target.Transform.Position;
        return Vector3.Distance(target.Transform.Position, shooter.Transform.Position) > Reeled;
    }

    private void LetGo()
    {
        state = Done;
        Owner.Destroy();
    }
}
