/*
 * Loads and shows rewarded videos in a cycle that the button follows. LoadAd starts a load,
 * OnLoaded turns the button on, ShowAd turns it off and plays the video, and OnShowEnded pays the
 * energy for a completed one and loads the next.
 */
using Spinhold.Services;

/// <summary>Offers a video that pays energy when it is watched to its end.</summary>
public sealed class RewardedAdsButton : Component, IAdShowListener
{
    public const int Reward = 5;

    public Button _showAdButton = null!;
    public string _androidAdUnitId = "Rewarded_Android";
    public string _iOSAdUnitId = "Rewarded_iOS";

    private string _adUnitId => OperatingSystem.IsIOS() ? _iOSAdUnitId : _androidAdUnitId;

    public void LoadAd()
    {
        Log.Info($"Loading Ad: {_adUnitId}");
        Commerce.Ads.Load(_adUnitId, OnLoaded, (unit, error) => Report("Error loading Ad Unit ", unit, error));
    }

    public void ShowAd()
    {
        // Off until OnLoaded reports the next video, so a second press cannot ask for the same
        // one.
        _showAdButton.Interactable = false;
        Commerce.Ads.Show(_adUnitId, this);
    }

    public void OnShowStarted(string unit) => Log.Info($"The video of {unit} has started.");

    public void OnShowClicked(string unit) => Log.Info($"The video of {unit} was clicked.");

    public void OnShowFailed(string unit, AdError failure) => Report("Error showing Ad Unit ", unit, failure);

    public void OnShowEnded(string unit, AdOutcome outcome)
    {
        // The end can be reported after the button is gone, or for another unit; then nothing is
        // paid and nothing loaded.
        if (unit != _adUnitId || IsDestroyed) return;
        if (outcome == AdOutcome.Completed)
        {
            Log.Info("The rewarded video was watched to its end.");
            WheelGameManager.instance.CalculateEnergy(Reward);
        }

        // Also after a skip, or the button would stay off until the next visit to the menu.
        LoadAd();
    }

    private static void Report(string what, string unit, AdError error) =>
        Log.Info($"{what}{unit} - {error.Code}: {error.Message}");

    private void OnLoaded(string unit)
    {
        Log.Info($"Ad Loaded: {unit}");
        if (unit == _adUnitId) _showAdButton.Interactable = true;
    }
}
