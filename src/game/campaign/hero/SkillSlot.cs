/// <summary>One of a hero's four skills, or its dash: the widgets that stand for it, and its cooldown.</summary>
public sealed class SkillSlot
{
    private const float RestingAlpha = 1 / 255f;

    /// <summary>The length of the cooldown.</summary>
    public int Seconds;

    public Button Button = null!;
    public Label Countdown = null!;

    /// <summary>The dash has neither a stick nor an aim point.</summary>
    public Stick? Stick;

    public SceneObject? Point;

    private Memo<int, string> countdownText;

    public int SecondsLeft { get; private set; }
    public float NextTick { get; private set; }
    public bool IsCooling { get; private set; }

    /// <summary>Aimed, and to be cast once the stick is let go.</summary>
    public bool IsArmed { get; set; }

    public void BeginCooldown()
    {
        (IsArmed, SecondsLeft, NextTick) = (false, Seconds, Clock.Time + 1);
        SetCooling(true);
    }

    public void Tick()
    {
        if (!IsCooling) return;
        if (Clock.Time >= NextTick) (NextTick, SecondsLeft) = (NextTick + 1, SecondsLeft - 1);
        if (SecondsLeft <= 0) SetCooling(false);
        Countdown.Text = countdownText.Get(SecondsLeft, static seconds => seconds.ToString());
    }

    public void ShowAim(bool shown)
    {
        Point?.SetActive(shown);
        var picture = Stick?.Owner.Children[0].Get<Image>();
        picture?.Color = picture.Color.WithAlpha(shown ? 1 : RestingAlpha);
    }

    private void SetCooling(bool cooling)
    {
        IsCooling = cooling;
        Button.Interactable = !cooling;
        Countdown.Owner.SetActive(cooling);
    }
}
