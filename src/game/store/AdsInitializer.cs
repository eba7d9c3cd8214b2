/*
 * Picks the iOS game id on iOS and the Android id on every other system, then starts the ads
 * service with it when the component is created.
 */
using Spinhold.Services;

/// <summary>Starts the ads service and then has the first video loaded.</summary>
public sealed class AdsInitializer : Component
{
    public string _androidGameId = "";
    public string _iOSGameId = "";
    public bool _testMode;
    public RewardedAdsButton rewardedAdsButton = null!;

    private string _gameId = "";

    protected override void OnCreate()
    {
        _gameId = OperatingSystem.IsIOS() ? _iOSGameId : _androidGameId;
        Commerce.Ads.Initialize(_gameId, _testMode, OnReady, OnFailed);
    }

    private static void OnFailed(AdError error) => Log.Info($"The ads service failed to start: {error.Code} - {error.Message}");

    /// <summary>
    /// Loading waits for this callback, so a failed start requests no video here.
    /// </summary>
    private void OnReady()
    {
        Log.Info("The ads service is ready.");
        rewardedAdsButton.LoadAd();
    }
}
