namespace Spinhold.Content;

/// <summary>Makes a hero's model only once it is wanted, and lets it cheer at being chosen.</summary>
public sealed class HeroStand : Component
{
    private const int Cheers = 2;

    public int Id;

    private Animator model = null!;

    protected override void OnCreate() =>
        model = new Template("Model", () => HeroModels.Build(Id)).Instantiate(Owner).Require<Animator>();

    protected override void OnEnable() => Run(Cheer());

    private IEnumerable<Wait> Cheer()
    {
        yield return Wait.NextFrame;
        model.Play(FigureClips.Cheer.Name);
        yield return Wait.Seconds(Cheers * FigureClips.Cheer.Length);
        model.Play("Idle01");
    }
}
