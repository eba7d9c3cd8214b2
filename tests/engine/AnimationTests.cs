/*
 * Plays clips on a small model, an object holding an arm and a leg, and compares the resulting
 * pose with values worked out by hand. Tracks name the part they move, and their numbers are
 * offsets or factors on the pose the part had when built. Tests hand a ClipPlayer or an Animator
 * to Model, which puts it into the world, and then let time pass in frames of a sixtieth of a
 * second.
 */
using System.Numerics;
using static Spinhold.Engine.AnimationClip;

namespace Spinhold.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    private readonly SceneObject arm = new("Arm");
    private readonly SceneObject leg = new("Leg");

    [Fact]
    public void Tracks_are_relative_to_the_built_pose_and_skip_missing_parts()
    {
        (arm.Transform.LocalPosition, arm.Transform.LocalScale) = (new Vector3(1, 2, 3), new Vector3(2));
        var driven = 0f;
        // Halfway through, the linear X track has gone from 0 to 2 and Y holds 1, so the arm built
        // at (1, 2, 3) stands at (3, 3, 3). Its built scale of 2 is multiplied by (1, 2, 3). No
        // part is called Tail, and that track must do no harm.
        var clip = new AnimationClip("Reach", 1, ClipEnd.Clamp)
            .MoveX("Arm", (0, 0), (1, 4, Ease.Linear)).MoveY("Arm", (0, 1)).Scale("Arm", (0, 1, 2, 3))
            .TurnZ("Tail", (0, 90)).Show("Leg", 0.75f).Drive(value => driven = value, (0, 0), (1, 10));
        Model(new ClipPlayer { Initial = clip });

        Seconds(0.5f);
        Assert.True(Vector3.Distance(new Vector3(3, 3, 3), arm.Transform.LocalPosition) < 1e-3f);
        Assert.Equal(new Vector3(2, 4, 6), arm.Transform.LocalScale);
        Assert.False(leg.IsActive);

        // Well past the end of the one-second clip, which is clamped: the driven value rests at
        // its last key and the leg, shown from 0.75 on, stays visible.
        Seconds(2);
        Assert.Equal((10, true), (driven, leg.IsActive));
    }

    [Fact]
    public void Events_fire_once_per_pass_in_order_even_when_a_frame_spans_several_loops()
    {
        var heard = "";
        // The events are added out of order to show that time decides. A step of 0.1 covers two
        // whole passes of 0.04 and half of a third, which reaches the event at 0 but not the one
        // at 0.03: amz, amz, a.
        var clip = new AnimationClip("Tick", 0.04f, ClipEnd.Loop)
            .At(0.04f, () => heard += "z").At(0, () => heard += "a").At(0.03f, () => heard += "m");
        Model(new ClipPlayer { Initial = clip });

        GameLoop.Step(0.1f);

        Assert.Equal("amzamza", heard);
    }

    [Fact]
    public void A_cross_fade_blends_shared_parts_the_short_way_and_returns_the_others_to_rest()
    {
        var player = Model(new ClipPlayer { Initial = Held("Left").TurnY("Arm", (0, 170)).MoveY("Leg", (0, 2)) });
        var right = Held("Right").TurnY("Arm", (0, -170));

        // Thirty frames are half of the one-second fade. From 170 to -170 the short way is 20
        // degrees through 180, so halfway is 180, where a plain average would give 0. The leg has
        // no track in the new clip and is halfway from 2 back to rest.
        for (var frame = 0; frame < 30; frame++)
        {
            // Asked for anew in each frame, as a caller in an update loop would. A repeated
            // request must not start the fade over, or it would never get on.
            player.CrossFade(right, 1);
            Frames();
        }

        Assert.Equal(180, arm.Transform.LocalEulerAngles.Y, 0.1f);
        Assert.Equal(1, leg.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_higher_layer_covers_only_its_mask_and_lets_go_when_its_clip_ends()
    {
        var strike = new AnimationClip("Strike", 1).MoveY("Arm", (0, 5)).MoveY("Leg", (0, 5));
        var player = Model(new ClipPlayer(strike) { Initial = Held("Run").MoveY("Arm", (0, 1)).MoveY("Leg", (0, 1)) });
        (player[strike].Layer, player[strike].Mask, player[strike].Speed) = (10, arm, 2);

        player.Play("Strike");
        Seconds(0.4f);
        Assert.Equal((5, 1), (arm.Transform.LocalPosition.Y, leg.Transform.LocalPosition.Y));

        Seconds(0.3f);
        Assert.False(player.IsPlaying(strike));
        Assert.Equal(1, arm.Transform.LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void An_animator_follows_triggers_flags_and_clip_ends_and_restarts_when_enabled()
    {
        // Both the flag and the trigger could lead out of Idle, and the flag's move wins. The
        // trigger is kept until Build ends after 0.5 seconds and Idle comes round again, then
        // leads on to Open. ClearFlag drops the flag on entering Build, as otherwise Idle would
        // lead straight back there.
        var animator = Model(new Animator()
            .State("Idle").State(new AnimationClip("Build", 0.5f), new ClearFlag()).State(Held("Open").Scale(Self, (0, 2)))
            .OnFlag("build", true, to: "Build").OnEnd("Build", to: "Idle").OnTrigger("open", to: "Open", from: "Idle"));

        animator.SetFlag("build", true);
        animator.SetTrigger("open");
        Seconds(0.4f);
        Assert.Equal(("Build", false), (animator.CurrentState, animator.GetFlag("build")));

        Seconds(0.2f);
        Assert.Equal(("Open", 2), (animator.CurrentState, animator.Transform.LocalScale.X));

        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        // Checked before any frame has run: switching the object back on already restores the
        // built scale, and the state follows within two frames.
        Assert.Equal(1, animator.Transform.LocalScale.X);
        Frames(2);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_unscaled_animation_goes_on_during_a_pause(bool unscaled, float height)
    {
        Model(new Animator { Unscaled = unscaled }.State(Held("Rise").MoveY("Arm", (0, 0), (1, 1))));
        Clock.Scale = 0;

        // Slightly longer than the clip, so rounding of frame times cannot leave it just short of
        // its last key.
        Seconds(1.1f);

        Assert.Equal(height, arm.Transform.LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void A_widget_placed_anew_while_hidden_animates_from_its_new_place()
    {
        var rise = Held("Rise").MoveY(Self, (0, 0), (1, 50)).Fade(Self, (0, 1), (1, 0));
        var text = World.Add(new SceneObject("Text", new RectTransform()).With(new Animator().State(rise)));
        Seconds(1.1f);

        text.SetActive(false);
        // The clip had left the widget 50 higher and faded out. A position set while it is hidden
        // becomes the new base, so it starts at 100 with full alpha and ends at 150, not at 200.
        text.Rect.AnchoredPosition = new Vector2(7, 100);
        text.SetActive(true);
        Assert.Equal((new Vector2(7, 100), 1), (text.Rect.AnchoredPosition, text.Require<CanvasGroup>().Alpha));

        Seconds(1.1f);
        Assert.Equal((new Vector2(7, 150), 0), (text.Rect.AnchoredPosition, text.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void Playing_and_blending_allocate_nothing()
    {
        var sway = new AnimationClip("Sway", 0.2f, ClipEnd.Loop).TurnX("Arm", (0, 0), (0.2f, 9)).At(0.1f, () => { });
        Model(new Animator { Fade = 0.1f }.State(sway).State("Rest").OnEnd("Sway", to: "Rest").OnEnd("Rest", to: "Sway"));
        // A first second takes the animator through its states and fades, so one-time allocations
        // are over before the measuring starts.
        Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A one-second clip that keeps its last pose, which lets a test look at the result at any time
    /// after the end.
    /// </summary>
    private static AnimationClip Held(string name) => new(name, 1, ClipEnd.Clamp);

    /// <summary>
    /// Hangs both parts below the object that carries the mixer, because the tracks look for them
    /// there by name.
    /// </summary>
    private T Model<T>(T mixer) where T : ClipMixer
    {
        World.Add(new SceneObject("Model").Holding(arm, leg).With(mixer));
        return mixer;
    }

    private sealed class ClearFlag : StateHook
    {
        public override void OnEnter(Animator animator) => animator.SetFlag("build", false);
    }
}
