using Raylib_cs;

namespace Spinhold.Desktop;

/// <summary>
/// Reports keys and typed text. The window queues presses and characters apart, and tells only which keys are down now;
/// this puts them back in order, so that fast typing during a slow frame loses nothing.
/// </summary>
internal sealed class KeyboardReader
{
    private readonly List<(KeyboardKey Physical, Key Key)> held = [];

    /// <summary>Reports the oldest press that is waiting, and tells whether there was one.</summary>
    public bool ReportPress()
    {
        var physical = (KeyboardKey)Raylib.GetKeyPressed();
        if (physical == KeyboardKey.Null) return false;

        var key = KeyMap.Translate(physical);
        if (key != Key.None)
        {
            InputFeed.Press(key);
            if (!held.Contains((physical, key))) held.Add((physical, key));
        }
        if (KeyMap.TypesCharacter(physical) && !IsShortcut()) ReportCharacter();
        // A modifier that is up again is taken to have been meant for this key alone.
        if (key is not (Key.Shift or Key.Control or Key.Alt)) ReportReleases();
        return true;
    }

    public void ReportRest()
    {
        while (ReportPress()) continue;
        while (ReportCharacter()) continue;
        ReportReleases();
        foreach (var (physical, key) in held)
        {
            if (Raylib.IsKeyPressedRepeat(physical)) InputFeed.Repeat(key);
        }
    }

    private static bool ReportCharacter()
    {
        var character = Raylib.GetCharPressed();
        if (character != 0) InputFeed.Type(char.ConvertFromUtf32(character));
        return character != 0;
    }

    private bool IsShortcut() => held.Exists(static down => down.Key == Key.Control);

    private void ReportReleases()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i].Physical)) continue;
            InputFeed.Release(held[i].Key);
            held.RemoveAt(i);
        }
    }
}
