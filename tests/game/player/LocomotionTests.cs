using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class LocomotionTests : PlayerTest
{
    private Vector3 Position => Player.Transform.Position;

    [Fact]
    public void SprintingIsFasterAndStaminaReturnsAfterARest()
    {
        Play(Swordsman);
        Hold(Key.W, 1);
        Assert.InRange(Position.Z, 5.5f, 6.2f);
        InputFeed.Press(Key.Shift);
        Hold(Key.W, 2);
        Assert.InRange(Position.Z, 24, 27);
        Seconds(1.2f);
        Assert.InRange(Legs.stamina, 65, 68);
        Seconds(1);
        Assert.Equal(100, Legs.stamina);
    }

    [Fact]
    public void TheAnimatorFollowsWalkingAndJumpingButNotARoll()
    {
        Play(Swordsman);
        var driver = Player.Require<PlayerMecanimAnimationC>();
        var animator = driver.animator!;
        InputFeed.Press(Key.W);
        Seconds(0.3f);
        Assert.Equal(1, animator.GetNumber(driver.moveVerticalState));
        InputFeed.Press(Key.Space);
        Frames(6);
        Assert.True(animator.GetFlag(driver.jumpState));
        InputFeed.Release(Key.Space);
        InputFeed.Release(Key.W);
        Seconds(1.5f);
        Assert.False(animator.GetFlag(driver.jumpState));

        Hold(Key.D, 0.15f);
        InputFeed.Press(Key.D);
        Frames(2);
        Assert.True(driver.stat!.dodge);
        Assert.Equal(0, animator.GetNumber(driver.moveHorizontalState));
        InputFeed.Release(Key.D);
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void ADoubleTapRollsGivenTheStamina(int stamina, bool rolls)
    {
        Play(Mage);
        Legs.stamina = stamina;
        Hold(Key.D, 0.15f);
        Hold(Key.D);
        Assert.Equal(rolls, Status.OnDamage(1, 0) == "Evaded");
    }

    [Fact]
    public void ALongFallHurtsAndJumpsDoNot()
    {
        Play(Archer, new(0, 12, 0));
        Player.Require<HpMpRegenC>().Enabled = false;
        Seconds(1.5f);
        var left = Status.health;
        Assert.InRange(left, 115, 128);
        Bag.EquipItem((int)GearId.WindBoots, 99);
        Hold(Key.Space, 0.4f);
        Hold(Key.Space, 0.25f);
        Assert.InRange(Position.Y, 3, 4.5f);
        Seconds(1);
        Assert.Equal(left, Status.health);
    }

    [Fact]
    public void AnOnScreenStickSteersAndSpringsBack()
    {
        Play(Swordsman);
        GamePause.FreeCursor();
        Combat.mobileMode = true;
        var stick = Legs.joyStick = Ui.Node("Knob", 80, 80).Add<JoystickCanvas>();
        World.Add(Ui.Canvas("Touch").Holding(stick));
        InputFeed.Move(Screen.Size / 2);
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Move(Screen.Size / 2 + new Vector2(0, 300));
        Seconds(1);
        Assert.Equal(Vector2.UnitY, stick.position);
        Assert.True(Position.Z > 5);
        InputFeed.Release(Key.MouseLeft);
        Frames();
        Assert.Equal(default, stick.position);
    }

    [Fact]
    public void APlatformCarriesThePlayer()
    {
        Place(new BoxCollider { Size = new(3, 1, 3) }, new(0, 2, 0), new UpDownObjectC { moveX = 2, moveY = 0.5f, duration = 9 });
        Play(Swordsman, new(0, 2.6f, 0));
        Seconds(3);
        Near(new(6, 4.05f, 0), Position, 0.3f);
    }

    /// <summary>
    /// A ferry left running for a week keeps to its timetable, where a clock that only grew could count no frame.
    /// </summary>
    [Fact]
    public void AShuttleKeepsGoingAfterAWeekOfRunning()
    {
        const float week = 7 * 24 * 3600;
        var shuttle = new Shuttle { end = Vector3.UnitZ * 10, travelSeconds = 5, dockSeconds = 4, time = week + 5 };
        World.Add(new SceneObject("Ferry").With(shuttle));
        Frames();
        var before = shuttle.Transform.Position.Z;
        Seconds(1);
        Assert.InRange(shuttle.Transform.Position.Z - before, 1, 5);
    }

    [Fact]
    public void ASteepSlopeIsSlidDown()
    {
        Terrain(20, (x, _) => MathF.Max(0, x * 1.4f));
        Play(Swordsman, new(5, 7.5f, 0));
        Seconds(0.4f);
        Assert.True(Player.Require<CharacterMotorC>().IsSliding());
        Seconds(2);
        Assert.True(Position is { X: < 0, Y: < 0.2f });
    }

    [Theory]
    [InlineData(Swordsman)]
    [InlineData(Mage)]
    public void AMountIsRiddenAndKeepsItsPrompt(int who)
    {
        var horse = new Template(Mounts.Horse).Instantiate(new Vector3(0, 0, 2), Quaternion.Identity);
        Play(who);
        Hold(Key.F);
        Combat.GetActivator(Player, "Talk", "Talk");
        Hold(Key.W, 2);
        Assert.Equal("Get Off", Combat.buttonText);
        Assert.True(Position.Z > 18);
        Hold(Key.E);
        Assert.Equal((null, false, false), (Player.Parent, GlobalConditionC.freezePlayer, Combat.showButton));
        Assert.True(horse.Exists());
    }

    [Fact]
    public void DeepWaterIsSwumUntilItEnds()
    {
        var air = new Atmosphere { Sun = new(0.6f, 0.5f, 0.3f), FogStart = 20, FogEnd = 80 };
        World.Add(new SceneObject("Air").With(air));
        World.Add(Waters.Lake(new(0, 3, 0), new(12)));
        Play(Archer);
        Hold(Key.Space, 2);
        Assert.Equal(1.87f, Position.Y, 0.05f);
        Assert.True(Combat.notActive);
        Assert.True(air.FogStart == 0 && air.Sun != new Color(0.6f, 0.5f, 0.3f), "The water looks like air.");
        Hold(Key.W, 3);
        Assert.True(Position.Y < 0.2f && !Combat.notActive);
        float[] restored = [air.Sun.R, air.Sun.G, air.Sun.B, air.FogStart, air.FogEnd];
        Assert.Equal([0.6f, 0.5f, 0.3f, 20, 80], restored.Select(figure => MathF.Round(figure, 3)));
    }

    [Fact]
    public void TheCameraKeepsToItsPitchAndOutOfWalls()
    {
        Wall(new(0, 5, -3.5f), new(20, 10, 1));
        Play(Swordsman);
        var camera = AttackTriggerC.Maincam!.Require<ARPGcameraC>();
        Assert.Equal(-2.9f, camera.Transform.Position.Z, 0.01f);
        InputFeed.Move(default, new(180, -900));
        Frames();
        Assert.Equal((90, 70), (MathF.Round(camera.x), camera.y));
    }

    /// <summary>
    /// Backed against a wall, the camera does not come into the head: it stays back, and what is nearer to it than the
    /// wall's face, or than the adventurer's front, is left out, so that the adventurer shows whole.
    /// </summary>
    [Fact]
    public void BackedAgainstAWallTheCameraStaysBackAndSeesThroughIt()
    {
        var wall = Block(new(0, 5, -1.1f), new(20, 10, 1));
        wall.Owner.Tag = Sides.Wall;
        Play(Swordsman);
        var (camera, lens) = (AttackTriggerC.Maincam!.Require<ARPGcameraC>(), AttackTriggerC.Maincam!.Require<Camera>());
        var head = Position + Vector3.UnitY * camera.targetHeight;
        Assert.InRange(Vector3.Distance(camera.Transform.Position, head), 2.2f, camera.distance + 0.1f);
        Assert.Same(Player, lens.Kept);
        var away = Vector3.Distance(camera.Transform.Position, head);
        Assert.True(camera.Transform.Position.Z < -1.6f, $"The camera is not beyond the wall at {camera.Transform.Position}.");
        // All that lies nearer than the wall's face is left out, and so on up to just before the adventurer's front.
        var middle = Vector3.Dot(Position + lens.KeptMiddle - camera.Transform.Position, camera.Transform.Forward);
        Assert.InRange(lens.ClearWithin, away - 1.2f, middle - 0.5f);
        Assert.All(Player.Require<StatusC>().mainModel!.GetAllInChildren<MeshView>(), view => Assert.Equal(1, view.Tint.A));

        // With room behind, the camera is where the old rule puts it, and only what is close before it is left out.
        wall.Owner.Destroy();
        Frames(2);
        Assert.Equal(camera.distance, Vector3.Distance(camera.Transform.Position, head), 0.2f);
        Assert.Equal(camera.distance * 0.35f, lens.ClearWithin, 0.01f);
    }

    /// <summary>A wall a little farther behind the head, yet nearer than the nearest zoom, does not pull the camera in.</summary>
    [Fact]
    public void AWallNearerThanTheNearestZoomLeavesTheCameraBack()
    {
        Wall(new(0, 5, -2.6f), new(20, 10, 0.2f));
        Play(Swordsman);
        var camera = AttackTriggerC.Maincam!.Require<ARPGcameraC>();
        var away = Vector3.Distance(camera.Transform.Position, Position + Vector3.UnitY * camera.targetHeight);
        Assert.InRange(away, camera.minDistance, camera.distance + 0.1f);
    }

    /// <summary>
    /// Below a ledge, the camera passes the ledge's face close behind the head, and looks down over the ledge's floor rather
    /// than up from beneath it, from no nearer than the nearest zoom.
    /// </summary>
    [Fact]
    public void BelowALedgeTheCameraLooksOverItsFloor()
    {
        var face = Block(new(0, 1.7f, -1.05f), new(20, 3.4f, 0.1f));
        var floor = Block(new(0, 3.3f, -6), new(20, 0.2f, 10));
        (face.Layer, floor.Layer) = (Layers.Ground, Layers.Ground);
        Play(Swordsman);
        var camera = AttackTriggerC.Maincam!.Require<ARPGcameraC>();
        camera.y = 5;
        Frames(2);
        var (eye, head) = (camera.Transform.Position, Position + Vector3.UnitY * camera.targetHeight);
        Assert.True(eye.Y > 3.4f && Vector3.Distance(eye, head) >= camera.minDistance, $"The camera is at {eye}.");
    }

    [Fact]
    public void TheAdventurerFadesWhileTheCameraIsCloseOverTheHead()
    {
        Play(Swordsman);
        var camera = AttackTriggerC.Maincam!.Require<ARPGcameraC>();
        (camera.minDistance, camera.distance) = (1, 1);
        Frames(2);
        var model = Player.Require<StatusC>().mainModel!;
        var views = model.GetAllInChildren<MeshView>().ToList();
        Assert.All(views, view => Assert.InRange(view.Tint.A, 0, 0.75f));

        // A weapon taken in hand meanwhile fades with the rest.
        Player.Require<InventoryC>().RefreshEquipment();
        Frames(1);
        var held = model.GetAllInChildren<MeshView>().Except(views).ToList();
        Assert.NotEmpty(held);
        Assert.All(held, view => Assert.InRange(view.Tint.A, 0, 0.75f));

        camera.distance = 4;
        Frames(2);
        Assert.All(model.GetAllInChildren<MeshView>(), view => Assert.Equal(1, view.Tint.A));
    }

    /// <summary>However near the zoom or a wall brings the camera, the adventurer stands whole within the picture.</summary>
    [Theory]
    [InlineData(0), InlineData(2), InlineData(4)]
    public void NearTheCameraLooksLowerSoThatTheAdventurerStaysWhole(float nearer)
    {
        Play(Swordsman);
        var camera = AttackTriggerC.Maincam!.Require<ARPGcameraC>();
        camera.distance = camera.minDistance + nearer;
        Frames(2);
        var lens = camera.Owner.Require<Camera>();
        var (feet, head) = (lens.WorldToScreen(Position), lens.WorldToScreen(Position + Vector3.UnitY * 1.6f));
        Assert.InRange(feet.Y, 0.05f * Screen.Height, head.Y);
        Assert.InRange(head.Y, feet.Y, 0.7f * Screen.Height);
    }

    /// <summary>A load while time stands still puts the camera by the player at once, and fades them with it.</summary>
    [Fact]
    public void ATargetGivenWhileTimeStandsStillFadesAtOnce()
    {
        Play(Swordsman);
        var camera = AttackTriggerC.Maincam!.Require<ARPGcameraC>();
        Frames(2);
        (camera.minDistance, camera.distance, Clock.Scale) = (1, 1, 0);
        camera.SetNewTarget(Player);
        var views = Player.Require<StatusC>().mainModel!.GetAllInChildren<MeshView>();
        Assert.All(views, view => Assert.InRange(view.Tint.A, 0, 0.75f));
    }

    /// <summary>A wall that hides only the face, and a crown of leaves that the head reaches into.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraKeepsTheFaceInSightAndItselfOutOfEverything(bool crown)
    {
        var shape = Block(crown ? new(0, 3.6f, -1) : new(0, 1.7f, -3.5f), crown ? new(6, 2.8f, 6) : new(20, 3.4f, 1));
        shape.Owner.Tag = Sides.Wall;
        if (crown) (shape.Layer, shape.Meets) = (Layers.Sight, Layers.None);
        Play(Swordsman);
        var eye = AttackTriggerC.Maincam!.Transform.Position;
        Assert.False(Physics.AnyWithin(eye, 0.02f, ~Layers.Characters), $"The camera is inside at {eye}.");
        Assert.False(
            Physics.CastLine(eye, Position + Vector3.UnitY * 1.6f, out _, ~Layers.Characters), $"The face is hidden from {eye}.");
    }
}
