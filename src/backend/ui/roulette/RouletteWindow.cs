using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The prize roulette. The backend draws the prize; the strip then runs and comes to rest on it.</summary>
public sealed class RouletteWindow : Component
{
    private const int SlotsBehindPrize = 4;
    private const float LandingTolerance = 10, LandingEase = 0.001f;

    public RouletteScroller Scroller = null!;
    public Button SpinButton = null!;

    /// <summary>How many turns of the table a spin makes; at least 2.</summary>
    public int AnimationCircleCount;

    /// <summary>Canvas units a second.</summary>
    public float AnimationSpeed;

    public int MinPoolCount = 30;

    /// <summary>Names the prize once the strip rests.</summary>
    public Label? PrizeLabel;

    private List<RoulettePosition> CachePositions = [];
    private List<SceneObject> CacheSlots = [];
    private int ItemsCount;

    /// <summary>From the press of the button until the strip rests. The window stays open meanwhile.</summary>
    public bool IsAnimationNow { get; private set; }

    private static IRoulette Roulette => NorvoModule.Get<NorvoRoulette>();

    public void OnSpinClick()
    {
        SetSpinning(true);
        PrizeLabel?.Text = "";
        Roulette.Spin(result =>
        {
            if (result.IsSuccess) Run(OnSpinAnimation(result.Position));
            else SetSpinning(false);
        });
    }

    public void OnCloseWindow()
    {
        if (!IsAnimationNow) Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        Clear();
        GetRouletteData();
    }

    private static List<RoulettePosition> Repeated(List<RoulettePosition> positions, int times) =>
        [.. Enumerable.Repeat(positions, times).SelectMany(copy => copy)];

    private void Clear()
    {
        Scroller.HideAll();
        CacheSlots.ForEach(slot => slot.Require<RouletteSlot>().ToDefault());
        SetSpinning(false);
        SpinButton.Interactable = false;
        PrizeLabel?.Text = "";
    }

    private void GetRouletteData() => Roulette.GetRouletteTable(OnRouletteGettted);

    private void OnRouletteGettted(GetRouletteTableResult result)
    {
        if (IsAnimationNow || result is not { IsSuccess: true, Table.Positions: [_, ..] positions }) return;
        ItemsCount = positions.Count;
        var pool = GetPoolList(positions);
        Scroller.SetPoolCount(pool.Count);
        CachePositions = AsignCircleCount(pool);
        SpawnStrip();
        SpinButton.Interactable = true;
    }

    private List<RoulettePosition> GetPoolList(List<RoulettePosition> positions)
    {
        var copies = MinPoolCount > positions.Count ? 1 + CopiesFor(MinPoolCount) : 1;
        // The list never gives up slots, so a table that has shrunk must still fill them all.
        return Repeated(positions, Math.Max(copies, CopiesFor(CacheSlots.Count)));

        int CopiesFor(int slots) => (slots + positions.Count - 1) / positions.Count;
    }

    private List<RoulettePosition> AsignCircleCount(List<RoulettePosition> pool) => Repeated(pool, AnimationCircleCount + 1);

    private void SpawnStrip()
    {
        Scroller.ResetPosition();
        CacheSlots = Scroller.Spawn(NorvoScriptable.Require<RoulettePrefabs>().RouletteSlot, CachePositions);
    }

    private void SetSpinning(bool spinning)
    {
        IsAnimationNow = spinning;
        SpinButton.Interactable = Scroller.Scroll.Interactable = !spinning;
    }

    private IEnumerable<Wait> OnSpinAnimation(RoulettePosition won)
    {
        SpawnStrip();
        // A prize from a newer table than the strip's has no slot to land on, and is only named.
        if (CachePositions.FindIndex(position => position.ID == won.ID) is >= 0 and var index)
        {
            yield return Wait.NextFrame;
            while (ItemsCount + Scroller.PoolIndex < index + ItemsCount * AnimationCircleCount)
            {
                Scroller.SetPosition(Scroller.GetPositionX() - Clock.UnscaledDelta * AnimationSpeed);
                yield return Wait.NextFrame;
            }
            foreach (var step in Land()) yield return step;
        }

        PrizeLabel?.Text = $"You won: {won.DisplayName}";
        SetSpinning(false);
    }

    private IEnumerable<Wait> Land()
    {
        var last = Scroller.GetLastViewObject();
        var fromLeftEdge = MathF.Abs(Scroller.GetPositionX() + last.Rect.AnchoredPosition.X);
        Scroller.PushForward(SlotsBehindPrize);
        var current = Scroller.GetPositionX();
        var target = current - (fromLeftEdge / 2 + 2 * Scroller.GetContentSpace());
        while (MathF.Abs(current - target) > LandingTolerance)
        {
            yield return Wait.NextFrame;
            current = Maths.Lerp(current, target, Clock.UnscaledDelta * AnimationSpeed * LandingEase);
            Scroller.SetPosition(current);
        }
        last.Require<RouletteSlot>().Activate();
    }
}
