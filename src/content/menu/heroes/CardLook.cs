/*
 * Compares the roster's current card with the one last shown in every late frame, and calls Show
 * when the index or upgrade value differs. Price colour, offer text and hop are refreshed every
 * frame, since the coins can change without the card.
 */
namespace Spinhold.Content;

/// <summary>Dresses the card for the hero it shows, and makes the hero hop at each change of card and at each upgrade.</summary>
public sealed class CardLook : Component
{
    private const float HopSeconds = 0.45f;

    public CardManager Roster = null!;
    public Image Face = null!;
    public SceneObject Padlock = null!;
    public Label Offer = null!, Price = null!;

    private (int Id, float Upgrades) shown = (-1, 0);
    private float hop;

    /// <summary>
    /// No card has index -1, so the next frame redraws the card, and without the upgrade sound.
    /// </summary>
    protected override void OnEnable() => shown.Id = -1;

    protected override void OnLateFrame()
    {
        var card = Roster.Current;
        if (shown != (Roster.currentIndex, card.NextLevelValue)) Show(card);
        var tooDear = Holdings.Coins < card.upgradeCost;
        (Offer.Text, Price.Color) = tooDear ? ("Not enough coins", Palette.Danger) : ("Upgrade", Palette.Cream);
        hop = MathF.Min(1, hop + Clock.Delta / HopSeconds);
        Roster.cardSpriteImage.Rect.LocalScale = new Vector3(float.Lerp(0.8f, 1, Ease.OutBack.At(hop)));
    }

    private void Show(Card card)
    {
        // Must run before shown is replaced: the same index with a new value means an upgrade, a
        // new index a change of card.
        if (shown.Id == Roster.currentIndex) Speakers.Play(Sounds.LevelUp);
        (shown, hop) = ((Roster.currentIndex, card.NextLevelValue), 0);
        Face.Picture = Skins.CardOf(HeroCards.ColorOf(shown.Id));
        Padlock.SetActive(card.locked);
        Price.Text = $"{card.upgradeCost:N0}";
    }
}
