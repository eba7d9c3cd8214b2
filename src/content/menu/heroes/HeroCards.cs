namespace Spinhold.Content;

/// <summary>The roster, by hero id.</summary>
public static class HeroCards
{
    public static readonly Card[] All =
    [
        .. HeroModels.Portraits.Select(portrait => new Card { cardSprite = portrait, cardHealth = 100, cardAttack = 50, cardLevel = 1 }),
    ];

    /// <summary>The statistics of a new account, noted before anything changes the cards.</summary>
    public static readonly List<CardTemplate> FirstRun =
        [.. All.Select(card => new CardTemplate(card.cardHealth, card.cardAttack, card.cardLevel))];
}
