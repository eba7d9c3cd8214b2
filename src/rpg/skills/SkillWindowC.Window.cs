// The immediate-mode window: three keys, and the learned skills to put on them.
public sealed partial class SkillWindowC
{
    private const int KeysShown = 3, Listed = 8;
    private static readonly Vector2 ListSize = new(560, 560);

    public bool useLegacyUi;
    public GuiSkin? skin1;

    /// <summary>The news of a learned skill, and the tip under the list; the skin's own styles when not set.</summary>
    public GuiStyle? textStyle, textStyle2;
    /// <summary>
    /// Keeps the size of the key page even while the larger list is shown; only its corner follows
    /// the window.
    /// </summary>
    public Box windowRect = new(360, 80, 360, 185);
    /// <summary>
    /// Taken from windowRect in OnStart, as the place that ResetPosition can fall back on.
    /// </summary>
    public Box originalRect;
    public bool menu;
    public bool shortcutPage = true;

    /// <summary>The key being assigned.</summary>
    public int skillSelect;

    /// <summary>The place in the learned list of the first skill shown, and that of the second page.</summary>
    public int page, pageMultiply = Listed;

    public bool skillListPage => !shortcutPage;

    public void OnOffMenu()
    {
        GamePause.Toggle(ref menu);
        // Whichever page was open last, the window starts again with the keys, and so does a
        // toggle that closes it.
        shortcutPage = true;
        ResetPosition();
    }

    public void ResetPosition() => windowRect = windowRect.OnScreenOr(originalRect);

    protected override void OnFrame()
    {
        if (useLegacyUi && GamePause.IsCalledBy(Key.K)) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (!useLegacyUi || skin1 is null) return;
        // Drawn before the menu check, so that the news appears while the window is closed too.
        if (showSkillLearned)
        {
            Gui.Hud(skin1).Label(
                new Box(0, 96, Gui.Size.X, 40), Wording.Of("You Learned  {0}", showSkillName), textStyle ?? skin1.Figure);
        }
        if (!menu) return;
        // The list borrows the window's corner but has its own size of 560 by 560.
        var place = skillListPage ? new Box(windowRect.Min, windowRect.Min + ListSize) : windowRect;
        var window = Gui.Window(ref place, "Skill", skin1);
        // Gui.Window may change place through the ref. Only the corner is copied back, because
        // taking the whole box would leave the key page with the size of the list.
        windowRect = new Box(place.Min, place.Min + windowRect.Size);
        if (skillListPage) DrawList(window);
        else DrawKeys(window);
        if (window.Close(place.Width)) OnOffMenu();
    }

    private void DrawKeys(GuiArea window)
    {
        for (var slot = 0; slot < KeysShown; slot++)
        {
            var (box, name) = (new Box(44 + slot * 96, 64, 80, 80), Wording.Of("Shortcut{0}", slot));
            // A click remembers the key and turns to the list, where the next choice is put on it.
            if (window.Slot(box, database.skill[skill[slot]].icon, name, Wording.Of(slot + 1)))
            {
                (skillSelect, shortcutPage) = (slot, false);
            }
        }
    }

    private void DrawList(GuiArea window)
    {
        // Stands until the loop finds an entry under the pointer and replaces it with that skill's
        // description, which is why the tip is drawn after the loop.
        var tip = Wording.Of("Choose a skill for key {0}", skillSelect + 1);
        window.Box(new Box(32, 68, 496, 340));
        // Ends at the first 0, since the learned list is packed from the front. With page at 8, it
        // shows places 8 to 15.
        for (var i = 0; i < Listed && page + i < skillListSlot.Length && skillListSlot[page + i] is not 0 and var id; i++)
        {
            // Two columns, filled row by row: i = 5 gives column 1 and row 2, so x = 44 + 240 =
            // 284 and y = 80 + 160 = 240.
            var (known, area) = (database.skill[id], new Box(44 + i % 2 * 240, 80 + i / 2 * 80, 240, 74));
            var chosen = window.Entry(area, known.icon, known.skillName, Wording.Of("MP : {0}", known.manaCost));
            if (window.IsLastHovered) tip = known.description;
            if (!chosen) continue;
            // AssignSkill refuses a key that is still cooling down; the window returns to the keys
            // either way.
            AssignSkill(id, skillSelect);
            shortcutPage = true;
        }
        window.Box(new Box(184, 420, 344, 92));
        window.Label(new Box(200, 428, 312, 76), tip, textStyle2 ?? skin1!.Small);
        // page is an offset into the list, not a page number, so the two buttons set it to 0 and
        // to pageMultiply.
        if (window.Toggle(new Box(32, 440, 64, 52), page == 0, "1")) page = 0;
        if (window.Toggle(new Box(104, 440, 64, 52), page == pageMultiply, "2")) page = pageMultiply;
    }
}
