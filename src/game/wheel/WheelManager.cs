/// <summary>Draws a sector, turns the wheel to it and pays it out.</summary>
public sealed class WheelManager : ProgressView
{
    private const float TurnSeconds = 5;
    private const int ExtraDegrees = 5 * 360;

    public static WheelManager instance = null!;

    public SceneObject Circle = null!, SectorLight = null!;
    public WheelSector[] Sectors = [];
    public Animator ArrowAnim = null!;
    /// <summary>
    /// TurnTo sets this and Reward clears it, so TurnWheel refuses another click while the wheel
    /// turns or its light is on.
    /// </summary>
    public bool isClicked;

    private float _finalAngle, _startAngle, _currentLerpRotationTime;
    private WheelSector? _finalSector;
    private bool _isStarted;

    private static WheelGameManager Economy => WheelGameManager.instance;

    /// <summary>The wheel's angle at which a sector stands under the arrow.</summary>
    public static int StopAngle(int sector, int count) => 360 / count * (sector + 1);

    /// <summary>The first sector whose running sum of weights reaches the draw.</summary>
    public int SectorAt(float draw)
    {
        var sum = 0f;
        // FindIndex goes through the sectors in order, and the sum grows as it searches. With
        // weights 100 and 50, a draw of 100 picks sector 0 and 101 picks sector 1. A draw that no
        // sum reaches gives -1, which becomes sector 0.
        return Math.Max(0, Array.FindIndex(Sectors, sector => draw <= (sum += sector.Probability)));
    }

    public void TurnWheel()
    {
        var busy = Economy.CurrentCollect || Economy.OpenUI || Economy.CurrentSpinning || isClicked;
        if (busy || Economy.energy < Economy.Bet) return;
        Economy.DeductEnergy();
        var drawn = SectorAt(Dice.Range(1, Sectors.Sum(sector => sector.Probability)));
        // The draw is noted before the wheel moves, so that ShowProgress can turn to the same
        // sector at the same bet if the player leaves first.
        OwedPrize.NoteSpin(drawn, Economy.Bet);
        TurnTo(drawn);
    }

    /// <summary>
    /// Bet is read at payout, so it must still be the spin's own: a Gain of 100 at a bet of 3 pays
    /// 300. Before the first turn the result is 0.
    /// </summary>
    public int CalculateWinCoins() => (_finalSector?.Gain ?? 0) * Economy.Bet;

    public void WinCoinWheel()
    {
        Economy.UpdateCoins(CalculateWinCoins());
        OwedPrize.Settle();
        Economy.UI.Show(HubPanel.CoinWin);
        AudioManager.Play(HubSound.CoinsWon);
    }

    public void WinSpinsWheel() => Economy.UI.Show(HubPanel.Spins);

    public void WinShield() => Economy.UI.Show(HubPanel.Shields);

    public void WinChest()
    {
        (Economy.CurrentSpinning, Economy.CurrentCollect) = (false, true);
        OwedPrize.Settle();
        Economy.UI.Show(HubPanel.Chest);
    }

    public void WinAttack()
    {
        Economy.ClearBusyFlags();
        (Economy.TransitionID, Economy.OpenUI) = (HubScreen.Raid, true);
        Economy.UI.Show(HubPanel.RaidPopup);
    }

    public void Fail()
    {
        Economy.CurrentSpinning = false;
        OwedPrize.Settle();
        AudioManager.Play(HubSound.NoReward);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart() => ShowProgress();

    /// <summary>Takes up a spin or a raid that an earlier visit left unpaid.</summary>
    protected override void ShowProgress()
    {
        if (!ProgressSync.IsOnDevice || !Economy.IsIdle) return;
        if (OwedPrize.Loot > 0)
        {
            Economy.WinCoinsAfterAttack = OwedPrize.Loot;
            Economy.UI.ShowWinCoinAttack();
        }
        else if (OwedPrize.Sector is >= 0 and int sector && sector < Sectors.Length)
        {
            // The payout multiplies by the current bet, so the noted one is put back before the
            // turn. TurnWheel took the energy at the draw, so none is taken here.
            Economy.SetBet(OwedPrize.Bet);
            TurnTo(sector);
        }
    }

    protected override void OnEnable()
    {
        foreach (var sector in Sectors) sector.EntrySector.Show(sector);
    }

    protected override void OnFrame()
    {
        if (!_isStarted) return;
        // Capping the time makes u end at exactly 1, so the wheel stops on its final angle however
        // long the last frame was.
        _currentLerpRotationTime = MathF.Min(_currentLerpRotationTime + Clock.Delta, TurnSeconds);
        var u = _currentLerpRotationTime / TurnSeconds;
        // The curve is flat at both ends, so the wheel starts and stops gently: u of 0.25 gives
        // about 0.10, and 0.5 gives 0.5.
        var eased = u * u * u * (u * (6 * u - 15) + 10);
        Circle.Transform.LocalEulerAngles = new Vector3(0, 0, Maths.Lerp(_startAngle, _finalAngle, eased));
        if (u < 1) return;

        (_isStarted, _startAngle) = (false, _finalAngle % 360);
        Run(Reward());
    }

    private void TurnTo(int sector)
    {
        isClicked = Economy.CurrentSpinning = true;
        ArrowAnim.SetTrigger("Turn");
        AudioManager.Play(HubSound.Whoosh);
        AudioManager.Play(HubSound.SpinStart);
        Economy.refreshPreviousAmount();
        _finalSector = Sectors[sector];
        // With eight sectors, sector 2 stops at 135, so the target is 1935 degrees, and OnFrame
        // keeps 135 as the next start. The extra turns keep the wheel going forward even from a
        // larger start angle.
        _finalAngle = StopAngle(sector, Sectors.Length) + ExtraDegrees;
        (_currentLerpRotationTime, _isStarted) = (0, true);
    }

    private IEnumerable<Wait> Reward()
    {
        SectorLight.SetActive(true);
        yield return Wait.Seconds(0.5f);
        _finalSector?.RewardCallback();
        SectorLight.SetActive(false);
        isClicked = false;
    }
}
