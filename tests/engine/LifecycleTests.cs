/*
 * Checks how scene objects, components, sequences and transforms behave over the frames of a game.
 * The components made here write what happens to them into one shared list, as "name.hook", and
 * Taken reads that list as one line and empties it, so a comparison covers only what came since
 * the last. Whether a call comes at once or only when Frames runs the loop is part of what is
 * checked.
 */
namespace Spinhold.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_creates_everything_in_tree_order_before_anything_is_enabled_or_starts()
    {
        Scenes.Register(new SceneDefinition(
            3, "One", () => [Probed("a").Holding(Probed("b"), Probed("off").Inactive()), Probed("c")]));
        // Loading only asks for the scene: the list is still empty afterwards, and the objects are
        // made in the frame that follows.
        Scenes.Load(3);
        Assert.Empty(calls);

        // This frame creates and enables but starts nothing; starting waits for the next one and
        // comes before its frame hooks. The object "off" is inactive, so it gets no call.
        Frames();
        Assert.Equal("a.create b.create c.create a.enable b.enable c.enable", Taken());
        Frames();
        Assert.Equal("a.start b.start c.start a.frame b.frame c.frame", Taken());
    }

    [Fact]
    public void A_component_is_created_and_started_once_however_often_it_is_switched()
    {
        // Instantiating an inactive object calls no hook, not even create, which waits until it is
        // first switched on.
        var window = new Template("w", () => Probed("w").Inactive()).Instantiate();
        Assert.Empty(calls);

        window.SetActive(true);
        window.SetActive(false);
        window.SetActive(true);
        Frames();
        // Destroy takes effect in the next frame, after the frame hook, so the object still exists
        // here and logs a second w.frame before w.disable and w.destroy.
        window.Destroy();
        Assert.True(window.Exists());
        Frames();
        window.SetActive(true);

        Assert.Equal("w.create w.enable w.disable w.enable w.start w.frame w.frame w.disable w.destroy", Taken());
        Assert.False(window.Exists() || window.IsActive);
    }

    [Fact]
    public void Each_phase_calls_its_hook_inherited_ones_too_in_the_order_of_enabling()
    {
        var first = World.Add(Probed("a"));
        World.Add(Probed("b"));
        World.Add(new SceneObject("w").With(new Follower(calls)));
        Frames();
        calls.Clear();

        // The order goes by the latest enabling: "a" was added first, but once switched off and on
        // it comes after "b".
        first.SetActive(false);
        Frames();
        first.SetActive(true);
        Frames();

        Assert.Equal("a.disable b.frame w.late a.enable b.frame a.frame w.late", Taken());
    }

    [Fact]
    public void A_load_spares_only_survivors_and_searches_skip_inactive_objects()
    {
        Scenes.Register(new SceneDefinition(0, "Empty", () => []));
        var keeper = World.Add(new SceneObject("keeper") { SurvivesLoads = true }.Holding(
            new SceneObject("hidden") { Tag = "Enemy" }.Inactive(), new SceneObject("shown") { Tag = "Enemy" }));
        // Only "shown" can be found later: "hidden" is inactive and this one goes with the load,
        // while the children of a survivor stay with it.
        var other = World.Add(new SceneObject("other") { Tag = "Enemy" });

        Scenes.Load("Empty");
        Frames();

        Assert.True(keeper.IsActive && other.IsDestroyed);
        Assert.Equal("shown", Assert.Single(World.FindAllByTag("Enemy")).Name);
        Assert.Null(World.FindByName("hidden"));
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_frame_goes_on()
    {
        World.Add(new SceneObject("root").Holding(new SceneObject("bad").With(new Thrower()), Probed("good")));
        Frames();

        Assert.StartsWith("root/bad (Thrower)", Assert.Single(Thrown));
        Assert.Contains("good.frame", calls);
        Thrown.Clear();
    }

    [Fact]
    public void Messages_reach_methods_with_or_without_the_argument_and_need_no_receiver()
    {
        var target = World.Add(Probed("t"));
        calls.Clear();

        target.Send("Hurt", 5);
        target.Send("Ping", "ignored");
        target.Send("Unknown");

        Assert.Equal("t.hurt5 t.ping", Taken());
    }

    [Fact]
    public void Sequences_run_at_once_follow_their_own_clock_and_end_with_their_object()
    {
        var probe = World.Add(new SceneObject("s")).Add<Idle>();
        // Run carries a sequence to its first wait at once, so all three names are logged before
        // any frame.
        probe.Run(Steps("scaled", Wait.Seconds(1)));
        probe.Run(Steps("end", Wait.EndOfFrame));
        Sequence.RunDetached(Steps("unscaled", Wait.UnscaledSeconds(1)));
        Assert.Equal("scaled end unscaled", Taken());

        Clock.Scale = 0;
        // A frame is a sixtieth of a second. At scale 0, sixty of them make the unscaled second
        // while the scaled wait stands still; at scale 2, thirty are enough for it, as 30 × 2 / 60
        // = 1.
        Frames(59);
        Assert.Equal("end!", Taken());
        Frames();
        Assert.Equal("unscaled!", Taken());

        Clock.Scale = 2;
        Frames(30);
        Assert.Equal("scaled!", Taken());

        probe.Run(Steps("cut", Wait.NextFrame));
        // Switching the owner off ends "cut" for good, and a sequence run while it is off does not
        // even reach its first line. Switching it on brings neither back.
        probe.Owner.SetActive(false);
        probe.Run(Steps("never", Wait.NextFrame));
        probe.Owner.SetActive(true);
        Frames(2);
        Assert.Equal("cut", Taken());
    }

    [Fact]
    public void Transforms_compose_with_y_turning_forward_towards_the_right()
    {
        var child = new SceneObject("child");
        var parent = new SceneObject("parent").Holding(child);
        child.Transform.LocalPosition = Vector3.UnitZ;
        // Read before the parent moves, so that a world position kept from now would show up as
        // wrong below.
        _ = child.Transform.Position;
        (parent.Transform.Position, parent.Transform.EulerAngles) = (new Vector3(0, 5, 0), new Vector3(0, 90, 0));
        Near(new Vector3(1, 5, 0), child.Transform.Position);

        child.Transform.EulerAngles = new Vector3(20, 200, 310);
        child.SetParent(null, keepWorldPlacement: true);
        Near(new Vector3(1, 5, 0), child.Transform.LocalPosition);
        Near(new Vector3(20, 200, 310), child.Transform.LocalEulerAngles);

        // From (1, 5, 0) the target lies (-3, 4, 0) away, a length of 5, hence (-0.6, 0.8, 0).
        child.Transform.LookAt(new Vector3(-2, 9, 0));
        Near(new Vector3(-0.6f, 0.8f, 0), child.Transform.Forward);

        static void Near(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
    }

    private IEnumerable<Wait> Steps(string name, Wait wait)
    {
        calls.Add(name);
        yield return wait;
        calls.Add(name + "!");
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(calls));

    private string Taken()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Idle : Component;

    /// <summary>
    /// The hook is overridden here and only inherited by Follower, so a search of the component's
    /// own type alone would miss it.
    /// </summary>
    private abstract class Watcher(List<string> calls) : Component
    {
        protected override void OnLateFrame() => calls.Add($"{Owner.Name}.late");
    }

    private sealed class Follower(List<string> calls) : Watcher(calls);

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public void Hurt(int amount) => Note($"hurt{amount}");

        public void Ping() => Note("ping");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name}.{call}");
    }
}
