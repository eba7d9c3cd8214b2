/// <summary>Swaps the screens behind the clouds.</summary>
public sealed class Transition : Component
{
    /// <summary>For the moment at which the clouds cover everything.</summary>
    public void transitionUI()
    {
        var hub = UIGlobal.instance;
        // The destination must be set before the clouds close. A value outside these three changes
        // no panel.
        switch (WheelGameManager.instance.TransitionID)
        {
            case HubScreen.Wheel:
                hub.Show(HubPanel.Frame);
                hub.Show(HubPanel.Wheel);
                hub.Hide(HubPanel.Village, HubPanel.Raid);
                // Coins won in a raid are offered here, on the way back, after the wheel's panels
                // have been shown.
                hub.ShowWinCoinAttack();
                break;
            case HubScreen.Raid:
                hub.Hide(HubPanel.Frame, HubPanel.Wheel, HubPanel.Village, HubPanel.RaidPopup);
                hub.Show(HubPanel.Raid);
                break;
            case HubScreen.Village:
                hub.Hide(HubPanel.Wheel);
                hub.Show(HubPanel.Village);
                break;
        }
    }

    /// <summary>
    /// Only changes the destination. The panels stay as they are until transitionUI next runs.
    /// </summary>
    public void ShowVillage() => WheelGameManager.instance.TransitionID = HubScreen.Village;
}
