/*
 * Turns key names into presses and releases, and lets the game settle before each command returns.
 * Type and Key go through Tap, which lets go again; Hold leaves its keys down until Release names
 * them.
 */
namespace Spinhold.Drive;

internal sealed class KeyboardCommands(DrivenGame game) : CommandFamily(game)
{
    public void Type(string field, string text = "")
    {
        Game.PointAt<InputField>(field);
        Tap("MouseLeft");
        Tap("Control+A");
        if (text.Length > 0) InputFeed.Type(text);
        else Tap("Backspace");
        Game.Settle();
    }

    public void Key(string key, float seconds = 0)
    {
        Tap(key, seconds);
        Game.Settle();
    }

    public void Hold(string key)
    {
        Parse(key).ForEach(InputFeed.Press);
        Game.Settle();
    }

    public void Release(string key)
    {
        Parse(key).ForEach(InputFeed.Release);
        Game.Settle();
    }

    /// <summary>One key, or several joined by +.</summary>
    private static List<Key> Parse(string keys) => [.. keys.Split('+').Select(ParseOne)];

    private static Key ParseOne(string name)
    {
        // Enum.TryParse would read "3" as a numeric value, so it becomes "Digit3"; IsDefined turns
        // away other numbers that match no key.
        var spelled = name is [>= '0' and <= '9', ..] ? $"Digit{name}" : name;
        return Enum.TryParse<Key>(spelled, ignoreCase: true, out var key) && Enum.IsDefined(key)
            ? key
            : throw new CommandFailure($"there is no key \"{name}\"");
    }

    /// <summary>
    /// With zero seconds, press and release follow at once; settling is left to the caller.
    /// </summary>
    private void Tap(string keys, float seconds = 0)
    {
        var parsed = Parse(keys);
        parsed.ForEach(InputFeed.Press);
        Game.Pass(seconds);
        parsed.ForEach(InputFeed.Release);
        Game.DeliverInput();
    }
}
