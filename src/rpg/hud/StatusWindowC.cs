/// <summary>The immediate-mode window in which status points are spent.</summary>
public sealed class StatusWindowC : Component
{
    public GuiSkin skin = null!;

    /// <summary>The names of the lines and their values; the skin's own styles stand in for those not given.</summary>
    public GuiStyle? textStyle, textStyle2;
    public Box windowRect = new(430, 84, 420, 564);
    /// <summary>
    /// Taken from windowRect in OnStart, before the window can be moved, and handed to OnScreenOr
    /// as the place to fall back on.
    /// </summary>
    public Box originalRect;
    public bool show;

    public void OnOffMenu()
    {
        GamePause.Toggle(ref show);
        ResetPosition();
    }

    public void ResetPosition() => windowRect = windowRect.OnScreenOr(originalRect);

    protected override void OnStart() => originalRect = windowRect;

    protected override void OnFrame()
    {
        if (GamePause.IsCalledBy(Key.C)) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (!show) return;
        var (window, status) = (Gui.Window(ref windowRect, "Status", skin), Owner.Require<StatusC>());
        ReadOnlySpan<(string Name, int Value)> lines =
        [
            ("Level", status.level), ("STR", status.atk), ("DEF", status.def), ("MATK", status.matk), ("MDEF", status.mdef),
            ("EXP", status.exp), ("Next LV", status.maxExp - status.exp), ("Status Point", status.statusPoint),
        ];
        for (var i = 0; i < lines.Length; i++)
        {
            // Rows lie 56 apart from 68 on. The id runs one behind the row, so STR, DEF, MATK and
            // MDEF in rows 1 to 4 get ids 0 to 3, while Level gets -1 and EXP 4 and so have no
            // button.
            var (y, id) = (68 + i * 56, i - 1);
            window.Box(new Box(32, y, 356, 50));
            window.Label(new Box(52, y, 170, 50), lines[i].Name, textStyle ?? skin.Body);
            window.Label(new Box(220, y, 100, 50), Wording.Of(lines[i].Value), textStyle2 ?? skin.Figure);
            // The points are read again on each row, whereas the figures in lines were taken
            // before the loop, so a raised figure shows from the next pass on.
            if (id is < 0 or > 3 || status.statusPoint < 1) continue;
            if (window.Primary(new Box(332, y + 1, 54, 48), "+", Wording.Of("UpgradeStatus{0}", id))) status.Upgrade(id);
        }
        if (window.Close(windowRect.Width)) OnOffMenu();
    }
}
