// The commands for what is said, heard and seen.
public sealed partial class EventSetting
{
    /// <summary>Fog of density d hides all but a twentieth of what lies at this distance divided by d.</summary>
    private const float FogDepth = 3;
    /// <summary>
    /// Keeps the division finite: a density of 0 puts the end of the fog at 3 / 0.0001 = 30000.
    /// </summary>
    private const float ThinnestFog = 0.0001f;

    /// <summary>
    /// Speak leaves the event waiting on its step, and this call hides the box and lets it
    /// continue.
    /// </summary>
    public void FinishDialogue()
    {
        ShowDialogue(false);
        NextEvent();
    }

    private void Speak()
    {
        if (Given(showText, "You didn't Text source yet") is not { } text)
        {
            NextEvent();
            return;
        }
        imageVar?.Color = colorVar;
        imageVar2?.Color = colorVar3;
        nameText?.Text = stringVar;
        ShowDialogue(true);
        // The typist stays on the label and is shared by the steps that use it, so its source must
        // be this step before the text starts.
        var typist = PartOf<AnimateText>(text.Owner);
        (typist.source, typist.textUI) = (this, text);
        typist.StartAnimate(message);
    }

    private void ShowDialogue(bool shown)
    {
        // Parts that were not set are null and passed over, so a dialogue may do without portraits
        // or a box.
        foreach (var part in (IScenePart?[])[textBoxVar, showText, imageVar, imageVar2]) part?.Owner.SetActive(shown);
    }

    /// <summary>
    /// Adds an AudioSource to a target that has none; only a missing target yields null.
    /// </summary>
    private AudioSource? Speaker() => Given(target, "No Audio Source") is { } holder ? PartOf<AudioSource>(holder) : null;

    private void PlayMusic()
    {
        if (Speaker() is not { } source) return;
        source.Stop();
        // With boolVar the command only silences what was playing.
        if (boolVar) return;
        (source.Clip, source.Loop) = (audiClip, boolVar2);
        source.Play();
    }

    private void ChangeAir()
    {
        // The default belongs to every scene without an atmosphere, so the change goes into one that ends with this scene.
        var air = Atmosphere.Current != Atmosphere.Default
            ? Atmosphere.Current
            : World.Add(new SceneObject("Atmosphere")).Add<Atmosphere>();
        (air.Fog, air.Sky) = (colorVar, matVar ?? air.Sky);
        // A density of 0.02 ends the fog at 3 / 0.02 = 150 and starts it at 150 / 3 = 50.
        air.FogEnd = FogDepth / MathF.Max(floatVar, ThinnestFog);
        air.FogStart = air.FogEnd / FogDepth;
    }

    private void ChangeLight()
    {
        if (Given(lightVar, "No Light Source") is not { } light) return;
        light.Sun = colorVar * new Color(lightIntesity, lightIntesity, lightIntesity);
        // Worked out from Ambient and not from the old Bounce, so repeating the step does not
        // compound.
        light.Bounce = light.Ambient * new Color(floatVar2, floatVar2, floatVar2);
        light.ShadowStrength = floatVar3;
    }

    private void Fade()
    {
        if (Given(imageVar, "You didn't assign Image") is not { } image) return;
        image.Owner.SetActive(true);
        var fade = PartOf<FadeImage>(image.Owner);
        (fade.startColor, fade.endColor, fade.lerpSpeed, fade.fading) = (colorVar, colorVar2, floatVar3, true);
        // Sets t back to 0; a reused FadeImage would otherwise carry on from where its last blend
        // ended.
        fade.SetFirstColor();
    }

    private void Slide()
    {
        if (Given(imageVar, "You didn't assign Image source yet") is not { } image) return;
        image.Owner.SetActive(true);
        var mover = PartOf<MoveImage>(image.Owner);
        // Moving is on by default and resizing is not. A flag that is off leaves the motion of an
        // earlier step running.
        if (boolVar4) (mover.onMoving, mover.destinationPosition, mover.speed) = (true, vector3Var, floatVar4);
        if (boolVar2) (mover.onScaling, mover.size, mover.scalingSpeed) = (true, vector2Var, floatVar5);
    }

    private void ShakeCamera()
    {
        var camera = Camera.Main?.Owner;
        // Other cameras are sent floatVar2 alone, which ShakeScreen takes as the duration, using
        // its own strength.
        if (camera?.Get<ARPGcameraC>() is { } orbit) orbit.Shake(floatVar, floatVar2);
        else camera?.Send("Shake", floatVar2);
    }

    private void AimCamera()
    {
        // Set before the checks, so the camera is locked or freed even when there is no subject.
        GlobalConditionC.freezeCam = boolVar2;
        if (SetTarget() is not { } subject || Camera.Main?.Owner is not { } camera) return;
        camera.Send(nameof(ARPGcameraC.SetNewTarget), subject);
        if (boolVar3) camera.PutAt(subject);
    }
}
