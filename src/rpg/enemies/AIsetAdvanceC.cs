/// <summary>An enemy with combos that runs straight at its target.</summary>
public sealed class AIsetAdvanceC : ComboEnemyAi
{
    protected override void OnFrame()
    {
        Voice.Volume = PreferenceStore.GetFloat("Sounds", fallback: PreferenceStore.GetFloat("Sound"));
        base.OnFrame();
    }

    protected override void Chase(SceneObject target)
    {
        base.Chase(target);
        AnnounceBoss();
    }
}
