/*
 * Turns a table of heroes into the cards that the menu shows. A hero's id is its position in
 * Heroes; the same number picks its portrait, its card in All and its colour, and the roster page
 * compares it with the player's id and the guards. Static fields are initialised from top to
 * bottom, so Heroes must stay above All, and All above FirstRun. FirstRun reads its numbers from
 * the cards at that moment, which is why later changes to a card do not reach it.
 */
using static Spinhold.Content.Palette;

namespace Spinhold.Content;

/// <summary>The roster, by hero id.</summary>
public static class HeroCards
{
    /// <summary>Nothing unlocks a hero, so only these last few are locked.</summary>
    private const int LockedCount = 2;

    /// <summary>
    /// The columns follow the Hero record: name, colour, health, strength, upgrade cost, style and
    /// story. The order of the rows is the order of the ids, so a row put in the middle shifts the
    /// ids after it, and the portraits must shift alike. The last LockedCount rows are the locked
    /// ones: with 18 rows, 18 - 2 = 16, so ids 16 and 17 are locked. A row added at the end would
    /// be locked itself and would open id 16.
    /// </summary>
    private static readonly Hero[] Heroes =
    [
        new("Shadow", Pink, 500, 320, 1000, "Twin daggers, quick feet and a cloak of darkness.",
            "Raised in a monastery so secret that he has never found his way back. The scarf is so that friends can see him."),
        new("Chef Fatter", Teal, 680, 240, 1000, "Swings a frying pan and serves everything piping hot.",
            "When goblins stole his prize stew, he followed the smell across three kingdoms. Now he dishes out justice."),
        new("Mind", Energy, 420, 380, 1200, "Hurls orbs with a thought, from a safe distance.",
            "She opened her third eye to find a lost sock and saw the whole future instead. She knew that you would read this."),
        new("Worm", Go, 600, 260, 1000, "A pickaxe up close, and the ground itself further off.",
            "Forty years down the mines without one day off. He came up to see what all the stamping was about."),
        new("Harm", Gold, 460, 370, 1200, "A trident in one hand and a fire in the other.",
            "Thrown out of the underworld for being too warm-hearted. He still sets things alight, but now he says sorry."),
        new("Harm Mk II", Energy, 560, 330, 1400, "A cannon for a hand, and lightning to load it with.",
            "Harm wanted a little brother and built one from a stove. It still bakes a very good pie between battles."),
        new("Knight", Orange, 660, 270, 1200, "Sword, shield and a blinding sense of duty.",
            "He has sworn four hundred oaths and kept every one, including the one about never taking off the helmet."),
        new("Threesome", Violet, 620, 310, 1500, "Three heads, three breaths and no agreement.",
            "The left head wants a nap, the right one wants lunch. The middle one signed them all up as a hero."),
        new("Floger", Pink, 580, 300, 1200, "Whirls a spiked flail through water and poison.",
            "A princess once kissed him and he turned into a prince. He hated it, and fought his way back to being a frog."),
        new("Mane", Blue, 640, 340, 1600, "A greatsword, a roar and the heat of the sun.",
            "King of the golden plains, until nobody was left there to challenge him. He combs his mane before each battle."),
        new("Crystal", Violet, 440, 360, 1400, "Shards and frost from the tip of her staff.",
            "Heir to a palace of ice that melts every spring. She fights to pay for a roof that lasts."),
        new("Wizard", Gold, 400, 400, 1600, "Arcane bolts, and meteors when he loses patience.",
            "He has forgotten more spells than others ever learn, sometimes halfway through casting them."),
        new("Fivesome", Teal, 470, 350, 1500, "One flick of her fan raises a storm of petals.",
            "A fox grows a new tail for every hundred years of mischief. She is looking forward to the sixth."),
        new("Captain Real", Energy, 550, 340, 1500, "Cutlass, pistol and a broadside on call.",
            "Every tale he tells is true, which is a great embarrassment to a pirate. The eye under the patch is fine."),
        new("Fighter", Gold, 650, 320, 1400, "Punches so hard that the air joins in.",
            "Unbeaten in ninety-nine bouts, he left the ring to look for a hundredth opponent who would show up."),
        new("Reader", Go, 430, 370, 1400, "Writes runes that go off when they are read.",
            "Somebody took a library book and never brought it back. She will find them, right after this chapter."),
        new("The Last Warden", Orange, 520, 420, 2000, "Arrows as many as the leaves.",
            "The old forest had a thousand wardens, and now it has one. So far, one has been enough."),
        new("Boss", Ruby, 700, 450, 2500, "One hammer, one blow, one earthquake.",
            "After years of waiting at the end of other people's adventures, he would like one of his own."),
    ];

    /// <summary>
    /// Built once, when the class is first used. ColorOf reads the locked flag from here at each
    /// call, so it follows a card that changes. As for the level, a hero with 500 health starts at
    /// 2, whose bar ends at 600; one with 560 would nearly fill that bar, so it starts at 3, which
    /// ends at 900. The highest health in the table, 700, also stays below that.
    /// </summary>
    public static readonly Card[] All =
    [
        .. Heroes.Select((hero, id) => new Card
        {
            cardName = hero.Name,
            cardSprite = HeroModels.Portraits[id],
            cardDescription = hero.Style,
            cardHistory = hero.Story,
            locked = id >= Heroes.Length - LockedCount,
            cardHealth = hero.Health,
            cardAttack = hero.Strength,
            // The roster's bar fills towards 300 health a level, and should not be full before the level is.
            cardLevel = hero.Health <= 500 ? 2 : 3,
            upgradeCost = hero.UpgradeCost,
            UpdatePercentage = 10,
        }),
    ];

    /// <summary>The statistics of a new account, noted before anything changes the cards.</summary>
    public static readonly List<CardTemplate> FirstRun =
        [.. All.Select(card => new CardTemplate(card.cardHealth, card.cardAttack, card.cardLevel))];

    /// <summary>The colour against which a hero stands out.</summary>
    public static Color ColorOf(int id) => All[id].locked ? Iron : Heroes[id].Color;

    /// <summary>
    /// Health, Strength and UpgradeCost are neighbouring ints, so a row with two of them swapped
    /// still compiles.
    /// </summary>
    private sealed record Hero(string Name, Color Color, int Health, int Strength, int UpgradeCost, string Style, string Story);
}
