// Small components that animations and particle effects call.

public sealed class DisableFloating : Component
{
    public void DisableTextFloat() => Owner.SetActive(false);
}

public sealed class ForceScrolling : Component
{
    public ScrollView View = null!;

    public void ForceScoll() => View.NormalizedPosition = View.NormalizedPosition with { Y = 1 };
}

/// <summary>Hides a finished effect. The end of the coin shower is also the end of the spin that won it.</summary>
public sealed class ParticleControle : Component, IParticleStopListener
{
    public const string CoinFlux = "CoinFlux";

    public void OnParticlesStopped()
    {
        Owner.SetActive(false);
        if (Owner.Tag == CoinFlux) WheelGameManager.instance.CurrentSpinning = false;
    }
}

public sealed class PlaySoundShield : Component
{
    public SceneObject? Sparkle;

    public void DisableSparkle() => Sparkle?.SetActive(false);

    public void DisableObj() => DisableSparkle();
}

/// <summary>Lets an animation call operations of other objects.</summary>
public sealed class SendEvent : Component
{
    public Action? Event1, Event2, Event3;

    public void InvokeEvent1() => Event1?.Invoke();

    public void InvokeEvent2() => Event2?.Invoke();

    public void InvokeEvent3() => Event3?.Invoke();
}
