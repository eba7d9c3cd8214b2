/// <summary>Grants the player experience by coming into being, usually as part of an enemy's death body.</summary>
public sealed class GainEXPC : Component
{
    public int expGain = 20;

    protected override void OnCreate() => World.FindByTag(Sides.Player)?.Get<StatusC>()?.gainEXP(expGain);
}
