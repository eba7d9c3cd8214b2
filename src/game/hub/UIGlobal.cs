/// <summary>The menu's hub: it opens and closes the panels, and sends the clouds between the screens.</summary>
public sealed partial class UIGlobal : Component
{
    public static UIGlobal instance = null!;

    /// <summary>
    /// Filled in the order of HubPanel; Show and Hide index it directly, so the entries they use
    /// must be set.
    /// </summary>
    public SceneObject[] Panels = new SceneObject[HubPanel.Count];
    public Label[] Alltext = new Label[HubText.Count];
    public Button BtnSpin = null!, BtnMulti = null!, BtnShop = null!, BtnSpins = null!, BtnShields = null!, BtnMenu = null!;
    public SceneObject PanelChest = null!;
    public Animator AnimCloudTransition = null!, AnimLeftMenu = null!;
    public Transition Cloudtransi = null!;

    private static WheelGameManager Economy => WheelGameManager.instance;

    public void ShowShop() => Open(HubPanel.Shop);

    public void ShowWheel() => Open(HubPanel.Wheel);

    public void ShowFriends() => Open(HubPanel.Friends);

    public void ShowBuild() => Open(HubPanel.Build);

    public void HideShop() => Close(HubPanel.Shop);

    public void HideWheel() => Close(HubPanel.Wheel);

    public void HideFriends() => Close(HubPanel.Friends);

    public void HideBuild() => Close(HubPanel.Build);

    public void HideAttack() => Close(HubPanel.RaidPopup);

    /// <summary>
    /// Respects an open panel but does not claim OpenUI itself, so a panel can still be opened
    /// while the menu is out.
    /// </summary>
    public void ShowLeftMenu()
    {
        if (!Economy.OpenUI) Show(HubPanel.LeftMenu);
    }

    public void HideLeftMenu() => Hide(HubPanel.LeftMenu);

    /// <summary>Slides the left menu out, if it is showing.</summary>
    public void CloseLeftMenu()
    {
        if (AnimLeftMenu.IsRunning) AnimLeftMenu.SetTrigger("Close");
    }

    public void ShowAttack()
    {
        // Open makes the same test, but it has to come first here: a refused popup would otherwise
        // leave TransitionID pointing at the raid.
        if (Economy.OpenUI) return;
        Economy.TransitionID = HubScreen.Raid;
        AudioManager.Play(HubSound.Whoosh);
        CloseLeftMenu();
        Open(HubPanel.RaidPopup);
    }

    public void TransitiontoVillage() => TransitionTo(HubScreen.Village);

    public void TransitiontoWheel() => TransitionTo(HubScreen.Wheel);

    /// <summary>
    /// Does not set the destination, since ShowAttack has already set it to the raid. TransitionTo
    /// would not serve here: it starts no clouds when the destination is unchanged.
    /// </summary>
    public void TransitiontoAttack()
    {
        AudioManager.instance?.PlayMusicBattle();
        Show(HubPanel.Clouds);
        AnimCloudTransition.SetTrigger("transition");
    }

    public void ShowChest(int idChest)
    {
        // One collection at a time: while another is under way the request is dropped, and its
        // chest id is not noted.
        if (Economy.CurrentCollect) return;
        (Economy.CurrentCollect, Economy.ChestIDBuy) = (true, idChest);
        PanelChest.SetActive(true);
    }

    public void ShowWinCoinAttack()
    {
        if (Economy.WinCoinsAfterAttack > 0) OfferCoins(Economy.CalculateWinCoinsAfterAtack());
    }

    public void ShowBuyCoin(float amount)
    {
        (Economy.CoinsBuying, Economy.CoinsBuyOrWin) = (amount, true);
        OfferCoins(Economy.CalculateWinCoinsWinning(amount));
    }

    /// <summary>
    /// Works on the panel alone, without reading or setting OpenUI. Use Open and Close for panels
    /// that must not overlap.
    /// </summary>
    public void Show(int panel) => Panels[panel].SetActive(true);

    public void Hide(params ReadOnlySpan<int> panels)
    {
        foreach (var panel in panels) Panels[panel].SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => CheckAllShieldsTake();

    /// <summary>
    /// OpenUI is one flag for all panels opened this way, so a second request is ignored, not
    /// queued, until Close clears it.
    /// </summary>
    private void Open(int panel)
    {
        if (Economy.OpenUI) return;
        Economy.OpenUI = true;
        Show(panel);
    }

    /// <summary>
    /// Clears the flag whichever panel is named, so call it only for the panel that is open.
    /// </summary>
    private void Close(int panel)
    {
        Economy.OpenUI = false;
        Hide(panel);
    }

    private void TransitionTo(int screen)
    {
        // Asking for the screen already set starts no clouds and no sound, but still slides the
        // left menu out.
        if (Economy.TransitionID != screen)
        {
            Economy.TransitionID = screen;
            // The clouds' object is activated before its animator is triggered, and the
            // destination is written earlier still, because transitionUI reads it in the middle of
            // the animation.
            Cloudtransi.Owner.SetActive(true);
            AnimCloudTransition.SetTrigger("transition");
            AudioManager.Play(HubSound.Whoosh);
        }

        CloseLeftMenu();
    }

    /// <summary>
    /// Takes the amount as finished text, already worked out by the caller. Setting CurrentCollect
    /// keeps ShowChest from opening a chest over the offer.
    /// </summary>
    private void OfferCoins(string amount)
    {
        Economy.CurrentCollect = true;
        Alltext[HubText.CoinsToCollect].Text = amount;
        Show(HubPanel.CoinCollect);
    }
}
