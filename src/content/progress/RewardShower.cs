/*
 * Bursts pictures of a prize's contents into the air and plays a coin sound when one of four
 * reward services reports a payout. Build makes a canvas with three idle fountains and stores them
 * in Fountains, so it has to run before the first Throw. While the component is enabled, the
 * events lead to Throw, directly or through OnBonusCollected. Throw pairs the fountains with what
 * Contents lists, currencies before items, and emits once from each fountain that got a partner.
 */
using Norvo;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>Throws what a task, the daily bonus or a pass has just paid into the air, in front of every window.</summary>
public sealed class RewardShower : Component
{
    private const int Kinds = 3, CoinsOfAKind = 18, ItemsOfAKind = 5;

    /// <summary>One for each thing in a prize.</summary>
    public ScreenParticles[] Fountains = [];

    private static NorvoAchievements Achievements => NorvoModule.Get<NorvoAchievements>();

    private static NorvoDailyTasks Tasks => NorvoModule.Get<NorvoDailyTasks>();

    private static NorvoDailyBonus Bonus => NorvoModule.Get<NorvoDailyBonus>();

    private static NorvoBattlePass Passes => NorvoModule.Get<NorvoBattlePass>();

    public static SceneObject Build() => Ui.Wired<RewardShower>(shower => Ui.Canvas(nameof(RewardShower), order: 1)
        .Holding(shower.Fountains = [.. Enumerable.Range(0, Kinds).Select(_ => Fountain())])).Owner;

    /// <summary>
    /// Must mirror OnDisable handler for handler: one left subscribed would go on throwing after
    /// the component is disabled, and one added twice would emit twice.
    /// </summary>
    protected override void OnEnable()
    {
        Achievements.OnPlayerRewarded += Throw;
        Tasks.OnPlayerRewarded += Throw;
        Bonus.OnRewardCollected += OnBonusCollected;
        Passes.OnRewardRecived += Throw;
    }

    protected override void OnDisable()
    {
        Achievements.OnPlayerRewarded -= Throw;
        Tasks.OnPlayerRewarded -= Throw;
        Bonus.OnRewardCollected -= OnBonusCollected;
        Passes.OnRewardRecived -= Throw;
    }

    /// <summary>
    /// PlayOnEnable is off, so a fountain stays still until Throw calls Emit. The fountains share
    /// one position, so their bursts mix.
    /// </summary>
    private static ScreenParticles Fountain() => Ui.Node("Fountain").At(Anchor.Center, 0, -160).With(new ParticleEmitter
    {
        PlayOnEnable = false,
        Shape = EmitterShape.Cone(Vector3.UnitY, 38, 24),
        Life = (1, 1.4f),
        Speed = (700, 1150),
        Size = (52, 84),
        Spin = (-160, 160),
        Gravity = 1500,
    }).Add<ScreenParticles>();

    private static IEnumerable<(Picture? Picture, int Count)> Contents(PrizeObject prize)
    {
        // Reads the currency codes but not the amounts, so 10 coins and 10,000 coins look the
        // same. A missing dictionary counts as no currencies.
        foreach (var code in prize.BundledVirtualCurrencies?.Keys.ToList() ?? [])
        {
            yield return (Sprites.OfCurrency(code), CoinsOfAKind);
        }
        foreach (var id in prize.GetItemIDs())
        {
            yield return (Sprites.OfItem(id), ItemsOfAKind);
        }
    }

    /// <summary>
    /// A result without a prize becomes an empty PrizeObject, so Throw is never handed null from
    /// here.
    /// </summary>
    private void OnBonusCollected(CollectDailyBonusResult result) => Throw(result.Prize ?? new());

    private void Throw(PrizeObject prize)
    {
        Speakers.Play(Sounds.CoinsWon);
        // Zip stops at the shorter side. Two currencies and three items fill the three fountains
        // with both currencies and the first item; a single currency leaves two fountains idle.
        foreach (var (fountain, (picture, count)) in Fountains.Zip(Contents(prize)))
        {
            fountain.Picture = picture;
            fountain.Owner.Require<ParticleEmitter>().Emit(count);
        }
    }
}
