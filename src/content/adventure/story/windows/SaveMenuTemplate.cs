/*
 * Builds the menu for saving, loading and quitting as a part of the player, along with the short
 * notices that tell how it went. SaveLoadC does the work: the buttons call its methods, and it
 * holds the notice templates and the canvas.
 */
namespace Spinhold.Content;

public static class SaveMenuTemplate
{
    private static readonly Template Saved = Notice(Glyphs.Check, "Game saved");
    private static readonly Template Unsaved = Notice(Glyphs.Info, "The game could not be saved");
    private static readonly Template Empty = Notice(Glyphs.Info, "Nothing has been saved yet");

    /// <summary>A part of the player.</summary>
    public static SceneObject Build(bool immediate)
    {
        var menu = new SaveLoadC
        {
            characterDatabase = CharacterCatalogue.Characters,
            useLegacyUi = immediate,
            skin = ImmediateSkin.Skin,
            savedNotice = Saved,
            unsavedNotice = Unsaved,
            emptyNotice = Empty,
        };
        var part = new SceneObject("SaveMenu").With(menu);
        // With immediate windows no canvas is made and canVasUI stays unset; the notices are set
        // either way.
        if (immediate) return part;
        var window = Ui.Frame(Ui.Title("Menu"),
            Ui.Icon(Brand.Wheel, 96),
            Ui.Primary("Save Game", menu.SaveData),
            Ui.Secondary("Load Game", menu.LoadData),
            Ui.Quiet("Quit Game", menu.QuitGame));
        // Closing goes through the same OnOffMenu switch. The canvas starts inactive, while the
        // component on the parent stays active.
        menu.canVasUI = Ui.Canvas("Menu", order: 30).Holding(Ui.Modal(window.Wide(400)).Closable(menu.OnOffMenu));
        return part.Holding(menu.canVasUI.Inactive());
    }

    /// <summary>
    /// Its order of 40 puts it above the menu's 30, and its duration of 2.2 clears it away without
    /// a click.
    /// </summary>
    private static Template Notice(Picture icon, string text) => new("Notice", () => Ui.Canvas("", order: 40)
        .With(new DestroyObjectC { duration = 2.2f })
        .Holding(Ui.Card(Ui.Icon(icon, 40), Ui.Heading(text)).At(Anchor.Top, 0, -120).Entering()
            .With(new AudioSource { Clip = Sounds.Notice, PlayOnEnable = true })));
}
