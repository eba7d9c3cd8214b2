using Spinhold.Services;

/// <summary>Ties a hero to its copies: the owner's reports where it is, and a copy glides after those reports.</summary>
public sealed class NetworkView(int actor, int serial, bool isMine) : Component
{
    private const float ReportSeconds = 0.05f, Stiffness = 26, TurnStiffness = 20;
    private const int ViewsPerActor = 1000;

    private Pose pose;
    private Vector3 lead;
    private float yaw, nextReport;

    public int Actor => actor;
    public int Serial => serial;
    public bool IsMine => isMine;
    public int ViewID => actor * ViewsPerActor + serial;

    public string NickName { get; } = Rooms.Client.Room?.Player(actor)?.NickName ?? Rooms.Client.NickName;

    private Animator Animator => Owner.Children[0].Require<Animator>();

    /// <summary>Calls a method of this hero's copies on the other members' devices.</summary>
    public void CallOthers(string method, int[] integers, params float[] floats)
    {
        Report();
        Rooms.Client.Send(new RoomCommand.Invoke(serial, new RemoteCall(method, integers, floats)));
    }

    public void Follow(Pose reported) => pose = reported;

    protected override void OnCreate()
    {
        (lead, yaw) = (Transform.Position, Transform.EulerAngles.Y);
        pose = new Pose(lead.X, lead.Y, lead.Z, yaw);
    }

    protected override void OnFrame()
    {
        if (!isMine) Glide();
    }

    protected override void OnLateFrame()
    {
        if (isMine && Clock.Time >= nextReport) Report();
    }

    protected override void OnDestroy()
    {
        if (isMine) Rooms.Client.Send(new RoomCommand.Despawn(serial));
    }

    private void Report()
    {
        var place = Transform.Position;
        var now = new Pose(place.X, place.Y, place.Z, Transform.EulerAngles.Y, Animator.GetFlag(nameof(ParticleEffect.Run)));
        if (now == pose) return;
        (pose, nextReport) = (now, Clock.Time + ReportSeconds);
        Rooms.Client.Send(new RoomCommand.Move(serial, now));
    }

    private void Glide()
    {
        // Eased twice over, since easing straight to each report would make the speed pulse with them.
        var share = Maths.Approach(Stiffness, Clock.Delta);
        lead = Vector3.Lerp(lead, new Vector3(pose.X, pose.Y, pose.Z), share);
        Transform.Position = Vector3.Lerp(Transform.Position, lead, share);

        yaw += (Maths.Repeat(pose.Yaw - yaw + 180, 360) - 180) * Maths.Approach(TurnStiffness, Clock.Delta);
        Transform.EulerAngles = new Vector3(0, yaw, 0);
        Animator.SetFlag(nameof(ParticleEffect.Run), pose.IsRunning);
    }
}
