/// <summary>A body of water: below its surface the player swims, and light and fog change.</summary>
public sealed class UnderwaterC : Component
{
    private const float LeapSpeed = 8;

    public SceneObject surface = null!;

    /// <summary>The water's extent in x and z around the surface; without one it is everywhere.</summary>
    public Vector2? extent;

    /// <summary>How far below the surface the feet are when swimming begins, and when it ends.</summary>
    public float surfaceEnterPlus = 1.25f, surfaceExitPlus = 1;

    public float fogDensity = 0.04f;
    public Color fogColor, underWaterLightColor = Color.White;
    public float underWaterIntensity = 0.4f;

    /// <summary>The splash.</summary>
    public Template? hitEffect;

    public bool cannotAttack = true;
    public bool onUnderwater;

    /// <summary>The player is over the water, within its extent.</summary>
    public bool onEnter;

    /// <summary>When the player last went under, by the game's clock.</summary>
    public float divingTime;

    /// <summary>The camera the swimmer steers by; the main one when not set.</summary>
    public Camera? mainCam;

    /// <summary>The player is leaping out, and has yet to fall back.</summary>
    public bool jumping;

    public SceneObject? player;

    /// <summary>The light and fog of the air, kept while the player is under, as they were on going under.</summary>
    public Atmosphere? mainLight;

    public Color defaultFogColor, defaultLightColor;

    /// <summary>Where the air's fog begins, and how thick it is: it closes in at twice its inverse.</summary>
    public float defaultFog, defaultFogDensity;

    /// <summary>The brightness of the sun in the air; its colour is kept at full brightness.</summary>
    public float defaultLightIntensity;

    /// <summary>The height of a swimmer's feet at the surface.</summary>
    private float Afloat => surface.Transform.Position.Y - (surfaceEnterPlus + surfaceExitPlus) / 2;

    protected override void OnFrame()
    {
        if (onUnderwater && !player.Exists()) Surface();
        if (!player.Exists()) player = World.FindByTag(Sides.Player);
        if (player is null || GamePause.IsOn) return;
        var offset = player.Transform.Position - surface.Transform.Position;
        onEnter = extent is not { } size || (MathF.Abs(offset.X) <= size.X / 2 && MathF.Abs(offset.Z) <= size.Y / 2);
        var motor = player.Get<CharacterMotorC>();
        jumping &= motor is { movement.velocity.Y: > 0 };
        if (!onUnderwater)
        {
            if (onEnter && -offset.Y > surfaceEnterPlus && !jumping && motor is { Enabled: true }) Dive(player);
        }
        else if (!onEnter || -offset.Y < surfaceExitPlus)
        {
            Surface();
        }
        else if (InputMap.WasPressed("Jump") && -offset.Y < surfaceEnterPlus)
        {
            Surface();
            jumping = true;
            motor?.SetVelocity(Vector3.UnitY * LeapSpeed);
        }
    }

    protected override void OnDisable()
    {
        if (onUnderwater) Surface();
    }

    private void Dive(SceneObject swimmer)
    {
        hitEffect.SpawnAt(swimmer.Transform.Position with { Y = surface.Transform.Position.Y }, Quaternion.Identity);
        mainLight = World.FindByType<Atmosphere>();
        if (mainLight is { } air)
        {
            defaultLightIntensity = MathF.Max(MathF.Max(air.Sun.R, air.Sun.G), MathF.Max(air.Sun.B, 1e-4f));
            var toUnit = 1 / defaultLightIntensity;
            defaultLightColor = air.Sun * new Color(toUnit, toUnit, toUnit);
            (defaultFogColor, defaultFog, defaultFogDensity) = (air.Fog, air.FogStart, 2 / air.FogEnd);
            (air.Fog, air.FogStart, air.FogEnd) = (fogColor, 0, 2 / fogDensity);
            air.Sun = underWaterLightColor.Darker(1 - underWaterIntensity);
        }
        if (swimmer.Get<UnderwaterControllerC>() is { } swimming) (swimming.surfaceExit, swimming.mainCam) = (Afloat, mainCam);
        divingTime = Clock.Time;
        Switch(true);
    }

    private void Surface()
    {
        if (mainLight is { } air)
        {
            var intensity = new Color(defaultLightIntensity, defaultLightIntensity, defaultLightIntensity);
            (air.Fog, air.Sun) = (defaultFogColor, defaultLightColor * intensity);
            (air.FogStart, air.FogEnd) = (defaultFog, 2 / defaultFogDensity);
        }
        Switch(false);
    }

    private void Switch(bool under)
    {
        onUnderwater = under;
        if (cannotAttack) player?.Get<AttackTriggerC>()?.notActive = under;
        player?.Send(under
            ? nameof(UnderwaterControllerC.ActivateWaterController) : nameof(UnderwaterControllerC.ActivateGroundController));
    }
}
