/// <summary>The dice rules of the fights.</summary>
public static class Rolls
{
    /// <summary>Whether a roll from 0 to 99 is at most the chance. A chance below 1 never comes true.</summary>
    public static bool Succeeds(int chance) => chance >= 1 && Dice.Range(0, 100) <= chance;

    /// <summary>An amount moved by up to <paramref name="variance"/> percent either way.</summary>
    public static int Spread(int amount, int variance) => amount * Dice.Range(100 - variance, 100 + variance) / 100;

    public static T? OneOf<T>(IReadOnlyList<T> choices) where T : class =>
        choices.Count > 0 ? choices[Dice.Range(0, choices.Count)] : null;
}
