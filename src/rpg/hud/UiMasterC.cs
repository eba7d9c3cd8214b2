/// <summary>Makes the player's canvas HUD and windows, and keeps at most one of the windows open.</summary>
public sealed class UiMasterC : Component
{
    public Template? eventSystemPrefab, healthBarPrefab;

    /// <summary>Each of these is a canvas, which is shown and hidden whole.</summary>
    public Template? statusWindowPrefab, skillWindowPrefab, inventoryPrefab, questWindowPrefab;

    public SceneObject? ev, hp, st, sk, inv, qu;
    public SkillShortCutUI[] mobileSkillIcon = [];

    /// <summary>
    /// Empty until OnCreate, then the same four objects as st, sk, inv and qu, with null for a
    /// template not given. CloseAllMenu and Toggle look only here, so a window that is not in the
    /// array would stay open beside the others.
    /// </summary>
    private SceneObject?[] windows = [];

    public void OnOffStatusMenu() => Toggle(st);

    public void OnOffInventoryMenu() => Toggle(inv);

    public void OnOffSkillMenu() => Toggle(sk);

    public void OnOffQuestMenu()
    {
        Toggle(qu);
        // Sent only if the toggle has left the window open, not when it closed it or refused to
        // open it.
        if (qu is { IsActive: true }) qu.Send("ResetPage");
    }

    public void CloseAllMenu()
    {
        foreach (var window in windows) window?.SetActive(false);
    }

    /// <summary>
    /// Without a health bar or its shortcuts the list is empty and there is nothing to show.
    /// </summary>
    public void SetSkillShortCutIcons() => SkillShortCutUI.ShowAll(hp?.Get<HealthBarCanvasC>()?.skillShortcuts ?? [], Owner);

    public void DestroyAllUi()
    {
        foreach (var made in windows.Append(ev).Append(hp)) made?.Inactive().Destroy();
    }

    protected override void OnCreate()
    {
        (ev, hp) = (Make(eventSystemPrefab, shown: true), Make(healthBarPrefab, shown: true));
        windows = [st = Make(statusWindowPrefab), sk = Make(skillWindowPrefab), inv = Make(inventoryPrefab),
            qu = Make(questWindowPrefab)];
        SetSkillShortCutIcons();
    }

    protected override void OnFrame()
    {
        if (GamePause.IsCalledBy(Key.C)) OnOffStatusMenu();
        if (GamePause.IsCalledBy(Key.I)) OnOffInventoryMenu();
        if (GamePause.IsCalledBy(Key.K)) OnOffSkillMenu();
        if (GamePause.IsCalledBy(Key.Q)) OnOffQuestMenu();
        // These icons are refreshed in each frame, those on the health bar only when
        // SetSkillShortCutIcons is called.
        SkillShortCutUI.ShowAll(mobileSkillIcon, Owner);
    }

    /// <summary>
    /// Make lets the objects survive loads, so a change of level does not remove them; they have to
    /// go with their player here.
    /// </summary>
    protected override void OnDestroy() => DestroyAllUi();

    private SceneObject? Make(Template? template, bool shown = false)
    {
        if (template?.Build() is not { } made) return null;
        // The player must be set before World.Add, since StatusWindowCanvasC destroys itself in a
        // frame without one. A component that the object lacks is passed over.
        made.Get<HealthBarCanvasC>()?.player = Owner;
        made.Get<StatusWindowCanvasC>()?.player = Owner;
        made.Get<SkillTreeCanvasC>()?.player = Owner;
        made.Get<InventoryUiCanvasC>()?.player = Owner;
        made.SurvivesLoads = true;
        made.SetActive(shown);
        return World.Add(made);
    }

    private void Toggle(SceneObject? window)
    {
        if (window is { IsActive: true })
        {
            GamePause.Close(window);
            return;
        }
        // Closing this window later would otherwise end the pause of a dialogue or a shop.
        if (window is null || (Clock.Scale == 0 && !Array.Exists(windows, open => open is { IsActive: true }))) return;
        // Another window may be open at this point. It is hidden without GamePause.Close, and the
        // pause is begun for the new one: with the status window open, K hides it and shows the
        // skills.
        CloseAllMenu();
        GamePause.Begin();
        window.SetActive(true);
    }
}
